/*
 * Measures the UI system on one fixed canvas, with in-memory assets and a renderer that draws
 * nothing. Setup builds the scene, runs one frame to settle it and a second to log how many
 * renderer calls a frame makes. The benchmark methods then run the layout pass, the draw pass or
 * both on that same scene, so nothing in them may change it, or later iterations would measure
 * something else. Store, Font and Texture supply just enough of the engine's asset interfaces for
 * text and sprites to resolve without files or a graphics device.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace Pellorium.Benchmarks;

/// <summary>
/// One steady-state UI frame (layout pass and draw pass) of 2,000 elements: a vertical list and a horizontal strip,
/// each of 500 rows made of an image with a text, each list sized to its content by a fitter inside a masked
/// viewport (as a scroll view holds it), drawn headless into a renderer that only counts calls.
/// </summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private Scene _scene = null!;
    private UiSystem _system = null!;
    private UiDrawPass _pass = null!;
    private readonly CountingRenderer _renderer = new();
    /// <summary>
    /// Seconds passed to the draw pass; Frame advances it, while the draw-only benchmark reuses the
    /// value last reached.
    /// </summary>
    private double _time;

    [GlobalSetup]
    public void Setup()
    {
        var store = new Store();
        _system = new UiSystem(store, new TextSettings(), NullLogger.Instance);
        _pass = new UiDrawPass(_system);
        _scene = new Scene("Bench", NullLogger.Instance);
        var root = new GameObject("Canvas");
        root.AddComponent<Canvas>().ScreenSize = new Vector2(1920, 1080);
        _scene.AddRoot(root);

        // The zero height is filled in by the fitter below: 500 rows asking for 24 each with 499
        // gaps of 2 come to 12,998 units, far taller than the 1080-unit viewport, so most rows lie
        // outside the mask.
        var list = Content(Panel(root, "ListViewport", new Vector2(0, 0), new Vector2(900, 1080)), "List", new Vector2(900, 0));
        var vertical = list.AddComponent<VerticalLayoutGroup>();
        vertical.Spacing = 2;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // The same arrangement turned sideways: 500 rows asking for 40 each plus 499 gaps of 2
        // come to 20,998 units of width in a 960-unit viewport.
        var strip = Content(Panel(root, "StripViewport", new Vector2(960, 0), new Vector2(960, 200)), "Strip", new Vector2(0, 200));
        var horizontal = strip.AddComponent<HorizontalLayoutGroup>();
        horizontal.Spacing = 2;
        strip.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        for (var i = 0; i < 500; i++)
        {
            Row(list, i, sliced: i % 2 == 0);
            Row(strip, i, sliced: false);
        }

        Controls(root);
        // The first frame carries the initial layout of the new objects. The counter is reset
        // after it, so the number logged below belongs to one settled frame.
        Frame();
        _renderer.Calls = 0;
        Frame();
        BenchmarkDotNet.Loggers.ConsoleLogger.Default.WriteLine(BenchmarkDotNet.Loggers.LogKind.Info, $"UI frame: {_renderer.Calls} renderer calls");
    }

    [Benchmark]
    public int Frame()
    {
        // One 60 Hz step per call, so time-dependent drawing such as the caret's blink moves on as
        // it would in a game.
        _time += 1.0 / 60.0;
        _system.LayoutPass(_scene);
        _pass.Draw(_scene, _renderer, _time);
        // This is the running total since Setup reset the counter, not the calls of this frame;
        // returning it gives the benchmark a result that depends on the work.
        return _renderer.Calls;
    }

    /// <summary>The layout pass alone: watching 2,000 participants with nothing to rebuild.</summary>
    [Benchmark]
    public void LayoutPassOnly() => _system.LayoutPass(_scene);

    /// <summary>The draw pass alone.</summary>
    [Benchmark]
    public void DrawPassOnly() => _pass.Draw(_scene, _renderer, _time);

    /// <summary>
    /// Both anchors and the pivot sit at zero, so position and size are plain offsets in the
    /// parent. The mask comes with each panel, which means the field, button and toggle in Controls
    /// clip as well as the two viewports.
    /// </summary>
    private static GameObject Panel(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var panel = new GameObject(name);
        panel.SetParent(parent);
        var rect = panel.RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        panel.AddComponent<RectMask>();
        return panel;
    }

    /// <summary>A focused input field (blinking caret), a hovered button and a toggle, so their per-frame work counts.</summary>
    private static void Controls(GameObject root)
    {
        var field = Panel(root, "Field", new Vector2(960, 400), new Vector2(400, 60));
        field.AddComponent<Image>();
        var input = field.AddComponent<InputField>();
        var label = new GameObject("Text");
        label.SetParent(field);
        // Anchors from zero to one with a zero size delta stretch the label over the whole field;
        // Row does the same for its labels.
        label.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        label.RectTransform.SizeDelta = Vector2.Zero;
        input.TextComponent = label.AddComponent<Text>();
        input.Text = "Inspector";
        // Focus and hover are set by calling the handlers directly, since no input is fed to this
        // scene.
        input.OnSelect();

        var button = Panel(root, "Button", new Vector2(960, 500), new Vector2(200, 60));
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnPointerEnter(new Pellorium.Engine.Input.PointerEventData());
        var toggle = Panel(root, "Toggle", new Vector2(1200, 500), new Vector2(60, 60));
        toggle.AddComponent<Image>();
        toggle.AddComponent<Toggle>().IsOn = true;
    }

    /// <summary>
    /// Anchor and pivot share one corner of the viewport, so that corner stays put while the fitter
    /// changes the size. Callers pass zero for the axis the fitter controls.
    /// </summary>
    private static GameObject Content(GameObject viewport, string name, Vector2 size)
    {
        var content = new GameObject(name);
        content.SetParent(viewport);
        var rect = content.RectTransform;
        rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
        return content;
    }

    /// <summary>
    /// Adds two elements, an image and its child label, so 500 rows in each of two lists give
    /// 2,000. Only even rows of the vertical list are sliced, 250 in all.
    /// </summary>
    private static void Row(GameObject parent, int index, bool sliced)
    {
        var row = new GameObject($"Row{index}");
        row.SetParent(parent);
        var image = row.AddComponent<Image>();
        // Must equal a key in Store, whose lookup returns null for an unknown path.
        image.Sprite = "Sprites/frame";
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.Border = [8, 8, 8, 8];
        var element = row.AddComponent<LayoutElement>();
        element.PreferredHeight = 24;
        element.PreferredWidth = 40;
        var label = new GameObject("Label");
        label.SetParent(row);
        label.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        label.RectTransform.SizeDelta = Vector2.Zero;
        var text = label.AddComponent<Text>();
        text.FontSize = 18;
        // Both forms carry markup, so each label has tags to handle: index 3 gives "<b>Item</b> 3"
        // and index 4 gives "Item 4 <color=#FFCC00>gold</color>".
        text.Value = index % 3 == 0 ? $"<b>Item</b> {index}" : $"Item {index} <color=#FFCC00>gold</color>";
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Calls;

        public void DrawQuad(ITexture? texture, in Quad quad, RectF uv, Color color) => Calls++;

        public void DrawText(IFont font, string text, float size, Vector2 position, Color color, float rotation = 0f) => Calls++;

        public void PushClip(RectF screenRect) => Calls++;

        public void PopClip() => Calls++;
    }

    private sealed class Font(string path) : IFont
    {
        public string Path { get; } = path;

        /// <summary>
        /// Half the font size per character, whatever the character: "Item 4" at size 18 measures 6
        /// * 18 * 0.5 = 54.
        /// </summary>
        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;

        public float LineHeight(float size) => size * 1.2f;
    }

    private sealed class Texture : ITexture
    {
        public int Width => 32;

        public int Height => 32;

        public void Dispose()
        {
        }
    }

    private sealed class Store : IResourceStore
    {
        private readonly Dictionary<string, object> _assets = new()
        {
            ["Fonts/DejaVuSans"] = new Font("Fonts/DejaVuSans"),
            ["Fonts/DejaVuSans-Bold"] = new Font("Fonts/DejaVuSans-Bold"),
            ["Sprites/frame"] = new Texture(),
        };

        /// <summary>
        /// Gives null both for an unknown path and for an asset of another type. Repeated loads
        /// return the same instance, so rows share one texture.
        /// </summary>
        public T? Load<T>(string path) where T : class => _assets.TryGetValue(path, out var asset) ? asset as T : null;

        public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
            Task.FromResult(Load<T>(path));

        public IReadOnlyList<T> LoadAll<T>(string path) where T : class => [];

        public bool Exists(string path) => _assets.ContainsKey(path);
    }
}
