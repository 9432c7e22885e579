using BenchmarkDotNet.Attributes;
using MZ.Corvane.Composition;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace Pellorium.Benchmarks;

/// <summary>
/// Case one of the real game, headless over the repository's content: entered from the launcher through taps, then
/// a story screen that idles, a screen that fades, a tap on a side arrow to the next screen's first frame, and fifty
/// moves across the case with the texture memory they leave behind (written to pellorium-exploration-textures.txt in
/// the temporary folder).
/// </summary>
[MemoryDiagnoser]
public class ExplorationBenchmarks
{
    private string _data = null!;
    private HeadlessHost _host = null!;
    private EngineRuntime _runtime = null!;
    private ITransitionSystem _transitions = null!;
    private IOpenScreenSystem _mover = null!;
    private IOpenedScreenContainer _opened = null!;
    private int _moves;

    /// <summary>The loop the benchmarks step, for probes that watch its phases.</summary>
    internal HeadlessHost Host => _host;

    private ScreenSwitchProbe _probe = null!;
    private long _texturesAfterFirstFifty = -1;

    [GlobalSetup(Targets = [nameof(IdleScreenFrame), nameof(FadeCycleOfTwentyFrames), nameof(ArrowUpAndBackToFirstFrame), nameof(FiftyMovesAcrossTheCase)])]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("pellorium-bench-explore-").FullName;
        BegunCaseSave.Write(_data);
        _host = new HeadlessHost(NullLogger.Instance);
        _host.InstallContextOnCurrentThread();
        _runtime = new EngineRuntime(_host, GameRuntime.CreateOptions(ContentRoot(), _data, seed: 7, decodeOnWorkers: false));
        _runtime.Scenes.LoadScene(0);
        _host.RunFrames(40);
        Tap(Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _host.RunUntil(() => _runtime.Scenes.ActiveSceneName == SceneConstants.VardenScene && !Find("Canvas/Curtain").ActiveSelf, 600);
        Tap(Find("Canvas/MainMenu/Tabs/PlacesTab"));
        Tap(Find("Canvas/MainMenu/Pages/Places/Place1"));
        _host.RunFrames(60);
        var container = ((SceneContext)_runtime.Scenes.ActiveContext!).Container;
        _transitions = container.Resolve<ITransitionSystem>();
        _mover = container.Resolve<IOpenScreenSystem>();
        _opened = container.Resolve<IOpenedScreenContainer>();
        if (_opened.CurrentScreen.CurrentValue?.Id != "Art.0004")
        {
            throw new InvalidOperationException("Case one did not open on its first screen");
        }

        // The first screen greets the player with a character's lines, which hold the screen's taps until read.
        var reaction = container.Resolve<IOpenedReactionContainer>().OpenedReaction;
        for (var tap = 0; tap < 3 && reaction.CurrentValue != null; tap++)
        {
            _runtime.Input.PointerPosition = new System.Numerics.Vector2(960, 360);
            _runtime.Input.PointerHeld = true;
            _host.Step();
            _runtime.Input.PointerHeld = false;
            _host.Step();
        }

        if (reaction.CurrentValue != null)
        {
            throw new InvalidOperationException("The first screen's reaction did not close");
        }
    }

    [GlobalCleanup(Targets = [nameof(IdleScreenFrame), nameof(FadingScreenFrame), nameof(FadeCycleOfTwentyFrames), nameof(ArrowUpAndBackToFirstFrame)])]
    public void Cleanup()
    {
        _runtime.Dispose();
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>Case one's first screen with its picture's fade running, as between the two halves of a move; the
    /// fade is drawn out so that every measured frame is a fading one.</summary>
    [GlobalSetup(Target = nameof(FadingScreenFrame))]
    public void SetupFading()
    {
        Setup();
        var fade = Find("Canvas/Screens/Picture/Fade");
        _runtime.Tweens.DoFade(fade.GetComponent<CanvasGroup>()!, 0.5f, 100_000f, fade);
        _host.RunFrames(10);
    }

    /// <summary>Case one's first screen with the picture's fade taken out, so that a move shows the next picture in
    /// the frames of its own work and not after the fade's 0.15 s.</summary>
    [GlobalSetup(Target = nameof(TapArrowToNextScreensFirstFrame))]
    public void SetupTap()
    {
        Setup();
        _probe = new ScreenSwitchProbe(_host, Find("Canvas/Screens/Picture"));
    }

    /// <summary>A tap on the top arrow through the input path until the next screen's picture is the one drawn, and
    /// the same back through the bottom arrow.</summary>
    [Benchmark]
    public void TapArrowToNextScreensFirstFrame()
    {
        _probe.TapUntilNewPicture(() => Tap(Find("Canvas/Screens/TopArrow")));
        _probe.TapUntilNewPicture(() => Tap(Find("Canvas/Screens/BottomArrow")));
    }

    /// <summary>One frame of a story screen whose picture is fading.</summary>
    [Benchmark]
    public void FadingScreenFrame() => _host.Step();

    /// <summary>One frame of a story screen with nothing happening.</summary>
    [Benchmark]
    public void IdleScreenFrame() => _host.Step();

    /// <summary>A move to the screen already shown (its picture fades out and in) and the 20 frames of that fade.</summary>
    [Benchmark]
    public void FadeCycleOfTwentyFrames()
    {
        _mover.MoveToScreen(_opened.CurrentScreen.CurrentValue!, null);
        _host.RunFrames(20);
    }

    /// <summary>Up through the top arrow and back down, each followed by the frames until the next screen's picture is
    /// drawn; the fade's own 0.3 s is part of the frames, its work is what is measured.</summary>
    [Benchmark]
    public void ArrowUpAndBackToFirstFrame()
    {
        _transitions.InitiateTransition(SideScreenButtonType.Top);
        _host.RunFrames(20);
        _transitions.InitiateTransition(SideScreenButtonType.Bottom);
        _host.RunFrames(20);
    }

    /// <summary>Fifty moves across the first location's screens, then the texture memory held by the store.</summary>
    [Benchmark]
    public void FiftyMovesAcrossTheCase()
    {
        SideScreenButtonType[] walk = [SideScreenButtonType.Top, SideScreenButtonType.Left, SideScreenButtonType.Bottom,
            SideScreenButtonType.Right, SideScreenButtonType.Bottom, SideScreenButtonType.Top, SideScreenButtonType.Top,
            SideScreenButtonType.Bottom, SideScreenButtonType.Bottom, SideScreenButtonType.Bottom];
        for (var move = 0; move < 50; move++)
        {
            _transitions.InitiateTransition(walk[move % walk.Length]);
            _host.RunFrames(12);
        }

        _moves += 50;
        if (_texturesAfterFirstFifty < 0)
        {
            _texturesAfterFirstFifty = ((ResourceStore)_runtime.Store).CachedTextureBytes;
        }
    }

    /// <summary>Writes what the store holds after all the moves of the run, beside the benchmark's own reports.</summary>
    [GlobalCleanup(Target = nameof(FiftyMovesAcrossTheCase))]
    public void ReportTextures()
    {
        var store = (ResourceStore)_runtime.Store;
        var pictures = (ScreenSpriteCacheService<ITexture>)((SceneContext)_runtime.Scenes.ActiveContext!).Container
            .Resolve<IScreenSpriteCacheRepository<ITexture>>();
        var line = $"after 50 moves: {_texturesAfterFirstFifty / 1048576.0:F1} MiB of textures; after {_moves} moves: "
            + $"{store.CachedTextureBytes / 1048576.0:F1} MiB, {store.CachedCount} assets in the store, {pictures.Count} screen pictures held{Environment.NewLine}";
        File.AppendAllText(ReportPath, line);
        Cleanup();
    }

    /// <summary>Writes how many frames a tap took to show the next screen's picture.</summary>
    [GlobalCleanup(Target = nameof(TapArrowToNextScreensFirstFrame))]
    public void ReportTap()
    {
        File.AppendAllText(ReportPath, $"a tap on an arrow showed the next screen's picture {_probe.LongestFrames} frames after the press, its own two included{Environment.NewLine}");
        Cleanup();
    }

    private static string ReportPath => Path.Combine(Path.GetTempPath(), "pellorium-exploration-textures.txt");

    private GameObject Find(string path) => _runtime.Scenes.ActiveScene?.Find(path) ?? throw new InvalidOperationException("No object at " + path);

    private void Tap(GameObject target)
    {
        var canvas = _runtime.Scenes.ActiveScene!.GetComponent<Canvas>()!;
        var centre = canvas.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;
        _runtime.Input.PointerPosition = centre;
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
