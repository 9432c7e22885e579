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
/// Pointer drags in the real game's riddle window, headless over the repository's content: a frame in which the
/// pointer moves while it drags one of the bag's pieces (case one), and one in which it drags a lock plug (case two).
/// Each frame moves the pointer by a few pixels, back and forth, so every measured frame is a drag step.
/// </summary>
[MemoryDiagnoser]
public class DragBenchmarks
{
    private string _data = null!;
    private HeadlessHost _host = null!;
    private EngineRuntime _runtime = null!;
    private Vector2 _start;
    private int _step;

    [GlobalSetup(Targets = [nameof(BagPieceDragFrame), nameof(BagHeldStillFrame)])]
    public void SetupBag() => Setup("riddle.bag", secondStory: false, "Frame/Contents/Scarf");

    [GlobalSetup(Target = nameof(LockPlugDragFrame))]
    public void SetupLock() => Setup("riddle.youngs.breakinglock", secondStory: true, "Frame/Body/Pin3/Plug");

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Input.PointerHeld = false;
        _host.Step();
        _runtime.Dispose();
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark]
    public void BagPieceDragFrame() => DragStep(new Vector2(3f, 2f));

    /// <summary>The same piece held still: what a frame of the open riddle costs without a drag step.</summary>
    [Benchmark]
    public void BagHeldStillFrame() => _host.Step();

    [Benchmark]
    public void LockPlugDragFrame() => DragStep(new Vector2(0f, 3f));

    private void DragStep(Vector2 amplitude)
    {
        _step++;
        _runtime.Input.PointerPosition = _start + amplitude * (_step % 2 == 0 ? 10f : 11f);
        _host.Step();
    }

    private void Setup(string riddleId, bool secondStory, string piece)
    {
        _data = Directory.CreateTempSubdirectory("pellorium-bench-drag-").FullName;
        _host = new HeadlessHost(NullLogger.Instance);
        _host.InstallContextOnCurrentThread();
        _runtime = new EngineRuntime(_host, GameRuntime.CreateOptions(ContentRoot(), _data, seed: 7, decodeOnWorkers: false));
        _runtime.Scenes.LoadScene(0);
        _host.RunFrames(40);
        Tap(Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _host.RunUntil(() => _runtime.Scenes.ActiveSceneName == SceneConstants.VardenScene && !Find("Canvas/Curtain").ActiveSelf, 600);
        if (secondStory)
        {
            Tap(Find("Canvas/MainMenu/SwitchButton"));
            _host.RunUntil(() => _runtime.Scenes.ActiveSceneName == SceneConstants.HarwenScene && !Find("Canvas/Curtain").ActiveSelf, 600);
        }

        var container = ((SceneContext)_runtime.Scenes.ActiveContext!).Container;
        var riddle = container.Resolve<IGameDataRepository>().GetGameData().Riddles.Single(r => r.Id == riddleId);
        container.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _host.RunFrames(10);
        var layout = Find("Canvas/RiddleWindow").Children.Single(child => child.Name == riddle.Prefab && !child.IsDestroyed);
        _start = Centre(layout.Find(piece) ?? throw new InvalidOperationException("No " + piece));
        _runtime.Input.PointerPosition = _start;
        _runtime.Input.PointerHeld = true;
        _host.Step();

        // Past the drag threshold, so the measured frames are drag steps.
        for (var i = 1; i <= 10; i++)
        {
            _runtime.Input.PointerPosition = _start + new Vector2(0f, i * 3f);
            _host.Step();
        }
    }

    private GameObject Find(string path) => _runtime.Scenes.ActiveScene?.Find(path) ?? throw new InvalidOperationException("No object at " + path);

    private Vector2 Centre(GameObject target) =>
        _runtime.Scenes.ActiveScene!.GetComponent<Canvas>()!.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;

    private void Tap(GameObject target)
    {
        _runtime.Input.PointerPosition = Centre(target);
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
