using System.Numerics;
using BenchmarkDotNet.Attributes;
using MZ.Corvane.Composition;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Benchmarks;

/// <summary>
/// One frame of the real game, headless over the repository's content, while the pointer drags a riddle's control to
/// and fro: a scroll strip of the mailbox, a cryptex ring, a studio ring and the pattern lock's line (over one dot,
/// so the pattern stays as it is). <see cref="HeldStill"/> is the same open riddle with the pointer held and not moving.
/// </summary>
[MemoryDiagnoser]
public class RiddleDragBenchmarks
{
    private string _data = null!;
    private HeadlessHost _host = null!;
    private EngineRuntime _runtime = null!;
    private Vector2 _a;
    private Vector2 _b;
    private bool _flip;

    [Params("strip", "cryptex", "circles", "pattern")]
    public string Control { get; set; } = "strip";

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("pellorium-bench-riddle-").FullName;
        _host = new HeadlessHost(NullLogger.Instance);
        _host.InstallContextOnCurrentThread();
        _runtime = new EngineRuntime(_host, GameRuntime.CreateOptions(ContentRoot(), _data, seed: 7, decodeOnWorkers: false));
        _runtime.Scenes.LoadScene(0);
        _host.RunFrames(40);
        Tap(Centre(Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!));
        _host.RunUntil(() => _runtime.Scenes.ActiveSceneName == SceneConstants.VardenScene && !Find("Canvas/Curtain").ActiveSelf, 600);
        if (Control != "pattern")
        {
            Tap(Centre(Find("Canvas/MainMenu/SwitchButton")));
            _host.RunUntil(() => _runtime.Scenes.ActiveSceneName == SceneConstants.HarwenScene && !Find("Canvas/Curtain").ActiveSelf, 600);
        }

        var (riddleId, control) = Control switch
        {
            "strip" => ("riddle.woods.mailbox", "Riddle_Mailbox/Device/Strips/Strip1"),
            "cryptex" => ("riddle.woods.cryptex", "Riddle_Cryptex/Device/Body/Ring1"),
            "circles" => ("riddle.studio.circles", "Riddle_StudioSafe/Device/Plate"),
            _ => ("riddle.phone", "Riddle_HelenaPhone/Phone/Locked/Screen/PatternLock/Dots/Dot5"),
        };
        var container = ((SceneContext)_runtime.Scenes.ActiveContext!).Container;
        var riddle = container.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == riddleId);
        container.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _host.RunFrames(2);
        var centre = Centre(Find("Canvas/RiddleWindow/" + control));

        // The circles are turned round their middle ring; the others move a little up and down over their control.
        _a = Control == "circles" ? centre + new Vector2(-60, -170) : centre + new Vector2(0, -20);
        _b = Control == "circles" ? centre + new Vector2(60, -170) : centre + new Vector2(0, 20);
        _runtime.Input.PointerPosition = centre;
        _runtime.Input.PointerHeld = true;
        _host.Step();
        for (var i = 0; i < 20; i++)
        {
            DragFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Dispose();
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>One frame in which the held pointer moves to the other end of its stroke.</summary>
    [Benchmark]
    public void DragFrame()
    {
        _flip = !_flip;
        _runtime.Input.PointerPosition = _flip ? _a : _b;
        _host.Step();
    }

    /// <summary>One frame with the pointer held still over the control.</summary>
    [Benchmark(Baseline = true)]
    public void HeldStill() => _host.Step();

    private GameObject Find(string path) => _runtime.Scenes.ActiveScene?.Find(path) ?? throw new InvalidOperationException("No object at " + path);

    private Vector2 Centre(GameObject target) =>
        _runtime.Scenes.ActiveScene!.GetComponent<Canvas>()!.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;

    private void Tap(Vector2 at)
    {
        _runtime.Input.PointerPosition = at;
        _runtime.Input.PointerHeld = true;
        _host.Step();
        _runtime.Input.PointerHeld = false;
        _host.Step();
    }

    private static string ContentRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found");
    }
}
