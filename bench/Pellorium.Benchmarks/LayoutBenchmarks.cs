using System.Text;
using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Benchmarks;

/// <summary>
/// Parsing and instantiating a generated scene of 2,000 objects: a canvas with 40 panels of 49 objects (text,
/// image and button-like components with colours, enums, lists and references) and 39 further roots. "Nested"
/// places the panel as a nested layout 40 times; "Flat" writes every object out in the scene file.
/// </summary>
[MemoryDiagnoser]
public class LayoutBenchmarks
{
    public const int Objects = 2000;

    private LayoutLibrary _library = null!;

    [Params("Scenes/Nested", "Scenes/Flat")]
    public string Scene { get; set; } = "";
    private LayoutAsset _asset = null!;

    [GlobalSetup]
    public void Setup()
    {
        var registry = new ComponentRegistry().Register<BenchText>("Text").Register<BenchImage>("Image").Register<BenchButton>("Button");
        _library = new LayoutLibrary(new MemoryStore(BuildPanel(""), BuildScene(nested: true), BuildScene(nested: false)), registry);
        _asset = _library.Load(Scene);
        if (_asset.ObjectCount != Objects)
        {
            throw new InvalidOperationException($"The generated scene has {_asset.ObjectCount} objects");
        }
    }

    [Benchmark]
    public LayoutAsset Parse()
    {
        _library.Clear();
        return _library.Load(Scene);
    }

    [Benchmark]
    public IReadOnlyList<GameObject> Instantiate() => _asset.InstantiateRoots();

    [Benchmark]
    public IReadOnlyList<GameObject> ParseAndInstantiate()
    {
        _library.Clear();
        return _library.Load(Scene).InstantiateRoots();
    }

    private static string BuildPanel(string referencePrefix)
    {
        var text = new StringBuilder();
        text.AppendLine("object: Panel");
        text.AppendLine("rect: { anchor: stretch, offsets: [10, 10, 10, 10] }");
        text.AppendLine("components:");
        text.AppendLine("  - Image: { sprite: Sprites/Ui/panel, color: \"#202020E0\", type: sliced, border: [12, 12, 12, 12] }");
        text.AppendLine("children:");
        for (var row = 0; row < 16; row++)
        {
            text.AppendLine($"  - object: Row{row}");
            text.AppendLine($"    rect: {{ anchor: stretch-top, pos: [0, {-row * 60}], size: [0, 56] }}");
            text.AppendLine("    components:");
            text.AppendLine($"      - Button: {{ target: ref({referencePrefix}Row{row}/Label), tags: [row, r{row}], interactable: true }}");
            text.AppendLine("    children:");
            text.AppendLine("      - object: Label");
            text.AppendLine("        rect: { anchor: stretch }");
            text.AppendLine($"        components: [ Text: {{ text: \"Row {row}\", font: Fonts/typewriter, size: 32, align: center, color: [1, 1, 1, 1] }} ]");
            text.AppendLine("      - object: Icon");
            text.AppendLine("        rect: { anchor: left, pos: [30, 0], size: [40, 40] }");
            text.AppendLine("        components: [ Image: { sprite: Sprites/Ui/icon, type: simple } ]");
        }

        return text.ToString();
    }

    private static string BuildScene(bool nested)
    {
        var text = new StringBuilder();
        text.AppendLine("roots:");
        text.AppendLine("  - object: Canvas");
        text.AppendLine("    children:");
        for (var i = 0; i < 40; i++)
        {
            // References in a file with several roots start at a root's name.
            var panelLines = BuildPanel($"Canvas/Panel{i}/").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (nested)
            {
                text.AppendLine("      - layout: Prefabs/Panel");
                text.AppendLine($"        name: Panel{i}");
                text.AppendLine($"        set: {{ \"Row0/Label/Text.text\": \"Panel {i}\" }}");
                continue;
            }

            text.AppendLine($"      - object: Panel{i}");
            foreach (var line in panelLines[1..])
            {
                text.Append("        ").AppendLine(line.TrimEnd('\r'));
            }
        }

        // 1 canvas + 40 panels of 49 objects + 39 roots = 2,000.
        for (var i = 0; i < 39; i++)
        {
            text.AppendLine($"  - object: Extra{i}");
            text.AppendLine($"    components: [ Text: {{ text: extra, size: 20 }} ]");
        }

        return text.ToString();
    }

    public enum ImageType
    {
        Simple = 0,
        Sliced = 1,
        Filled = 2,
    }

    public sealed class BenchText : Component
    {
        public string Text { get; set; } = "";

        public string? Font { get; set; }

        public float Size { get; set; }

        public string Align { get; set; } = "";

        public Color Color { get; set; }
    }

    public sealed class BenchImage : Component
    {
        public string? Sprite { get; set; }

        public Color Color { get; set; } = Color.White;

        public ImageType Type { get; set; }

        public float[] Border { get; set; } = [];
    }

    public sealed class BenchButton : Component
    {
        public GameObject? Target { get; set; }

        public List<string> Tags { get; set; } = [];

        public bool Interactable { get; set; }
    }

    private sealed class MemoryStore : IResourceStore
    {
        private readonly Dictionary<string, string> _files;

        public MemoryStore(string panel, string nestedScene, string flatScene)
        {
            _files = new Dictionary<string, string>
            {
                ["Prefabs/Panel"] = panel, ["Scenes/Nested"] = nestedScene, ["Scenes/Flat"] = flatScene,
            };
        }

        public T? Load<T>(string path) where T : class =>
            _files.TryGetValue(path, out var text) ? new TextAsset(path, text) as T : null;

        public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
            Task.FromResult(Load<T>(path));

        public IReadOnlyList<T> LoadAll<T>(string path) where T : class => [];

        public bool Exists(string path) => _files.ContainsKey(path);
    }
}
