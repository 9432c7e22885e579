using System.Text;
using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;

namespace Pellorium.Benchmarks;

/// <summary>
/// One steady-state headless frame of the whole runtime (input, scene updates, tweens and animators, audio, UI
/// layout, deferred destroys) over a 2,000-object scene read from a layout file: 40 panels with a vertical layout
/// group, each holding 49 rows of an image and a text, plus a button per panel.
/// </summary>
[MemoryDiagnoser]
public class RuntimeFrameBenchmarks
{
    private string _root = null!;
    private HeadlessHost _host = null!;
    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _root = Directory.CreateTempSubdirectory("pellorium-bench-").FullName;
        var scenes = Path.Combine(_root, "content", "Scenes");
        Directory.CreateDirectory(scenes);
        File.WriteAllText(Path.Combine(scenes, "Bench.yaml"), SceneText());
        _host = new HeadlessHost(NullLogger.Instance);
        _runtime = new EngineRuntime(_host, new EngineRuntimeOptions(Path.Combine(_root, "content"), Path.Combine(_root, "data"))
        {
            SceneNames = ["Bench"],
            DecodeOnWorkers = false,
        });
        _runtime.Scenes.LoadScene("Bench");
        _host.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Dispose();
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Benchmark]
    public void SteadyStateFrame() => _host.Step();

    private static string SceneText()
    {
        var text = new StringBuilder();
        text.AppendLine("roots:");
        text.AppendLine("  - object: Canvas");
        text.AppendLine("    components: [ { Canvas: { referenceResolution: [1920, 1080] } } ]");
        text.AppendLine("    children:");
        for (var panel = 0; panel < 40; panel++)
        {
            text.AppendLine($"      - object: Panel{panel}");
            text.AppendLine($"        rect: {{ anchor: [0, 0], pivot: [0, 0], pos: [{panel % 8 * 240}, {panel / 8 * 216}], size: [230, 210] }}");
            text.AppendLine("        components:");
            text.AppendLine("          - Image: { color: \"#222833FF\" }");
            text.AppendLine("          - VerticalLayoutGroup: { spacing: 1, childForceExpandHeight: false }");
            text.AppendLine("        children:");
            text.AppendLine("          - object: Button");
            text.AppendLine("            components: [ { Image: { color: \"#446688FF\" } }, { Button } ]");
            for (var row = 0; row < 24; row++)
            {
                text.AppendLine($"          - object: Row{row}");
                text.AppendLine("            components: [ { Image: { color: \"#33445566\" } }, { LayoutElement: { preferredHeight: 8 } } ]");
                text.AppendLine("            children:");
                text.AppendLine("              - object: Label");
                text.AppendLine("                rect: { anchor: stretch }");
                text.AppendLine($"                components: [ {{ Text: {{ value: \"Row {row}\", fontSize: 8 }} }} ]");
            }
        }

        return text.ToString();
    }
}
