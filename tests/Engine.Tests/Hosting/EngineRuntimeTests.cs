/*
 * Runs a complete EngineRuntime on a headless host against a scene file written to a temporary
 * folder. The constructor prepares the host and the content, each test creates its own runtime
 * with CreateRuntime, and time passes only when the host is stepped. Together the tests cover
 * pointer input, tweens, per-frame and fixed-step callbacks, and the services bound in the project
 * container. The runtimes are disposed inside the tests, before Dispose removes the host and the
 * folder.
 */
using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Hosting;

public sealed class EngineRuntimeTests : IDisposable
{
    /// <summary>
    /// The canvas is 1920 by 1080 with a centred button of 400 by 200, which therefore spans 760 to
    /// 1160 across and 440 to 640 in height. The point (960, 540) lies on it and (100, 100) does
    /// not.
    /// </summary>
    private const string MainScene = """
        roots:
          - object: Canvas
            components:
              - Canvas: { referenceResolution: [1920, 1080], matchWidthOrHeight: 1 }
            children:
              - object: Start
                rect: { anchor: center, size: [400, 200] }
                components:
                  - Image: { color: "#336699FF" }
                  - Button
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own folder,
    /// logger and host.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("pellorium-runtime-").FullName;
    private readonly MemoryLogger _log = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// The scene file has to exist before a test calls LoadScene, so it is written here under the
    /// content folder that CreateRuntime passes on.
    /// </summary>
    public EngineRuntimeTests()
    {
        _host = new HeadlessHost(_log);
        Directory.CreateDirectory(Path.Combine(_root, "content", "Scenes"));
        File.WriteAllText(Path.Combine(_root, "content", "Scenes", "Main.yaml"), MainScene);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_tap_in_the_middle_of_the_screen_clicks_the_button_under_it()
    {
        using var runtime = CreateRuntime();
        runtime.Scenes.LoadScene("Main");
        var clicks = 0;
        runtime.Scenes.ActiveScene!.GetComponent<Button>()!.OnClick.AddListener(() => clicks++);

        // A click takes a press and a release, and each call here runs one frame. The second pair
        // does the same away from the button and must leave the count at 1.
        Press(runtime, new Vector2(960, 540), held: true);
        Press(runtime, new Vector2(960, 540), held: false);
        Press(runtime, new Vector2(100, 100), held: true);
        Press(runtime, new Vector2(100, 100), held: false);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Tweens_advance_with_the_loop_and_tickables_of_both_contexts_run_every_frame()
    {
        var catalog = new SceneInstallerCatalog().Register("Main", new TickerInstaller());
        using var runtime = CreateRuntime(catalog, new TickerInstaller());
        runtime.Scenes.LoadScene("Main");
        var start = runtime.Scenes.ActiveScene!.Find("Canvas/Start")!.RectTransform;
        // Half a second at 60 frames per second is 30 frames, so the tween has to stand exactly on
        // its target after the run below.
        runtime.Tweens.DoAnchorPos(start, new Vector2(300, 0), 0.5f).SetEase(Ease.Linear);

        _host.RunFrames(30);

        Assert.Equal(new Vector2(300, 0), start.AnchoredPosition);
        var project = runtime.Project.Container.Resolve<Ticker>();
        // The same installer runs for the project and for the scene, so there are two Ticker
        // objects, and each must be ticked once in each of the 30 frames.
        var scene = runtime.Scenes.ActiveContext!.Tickables.OfType<Ticker>().Single();
        Assert.NotSame(project, scene);
        Assert.Equal(30, project.Ticks);
        Assert.Equal(30, scene.Ticks);
    }

    [Fact]
    public void Fixed_step_components_run_once_per_fixed_step_and_stop_when_disabled()
    {
        using var runtime = CreateRuntime();
        runtime.Scenes.LoadScene("Main");
        var counter = runtime.Scenes.ActiveScene!.Find("Canvas")!.AddComponent<FixedCounter>();

        _host.RunFrames(60);
        // Disabled between two equal runs; if the flag were ignored, the second run would raise
        // the count to about 100.
        counter.Enabled = false;
        _host.RunFrames(60);

        // One second at the default fixed step of 0.02 s.
        Assert.Equal(50, counter.Steps);
    }

    [Fact]
    public void The_engine_services_are_bound_in_the_project_context()
    {
        using var runtime = CreateRuntime();

        Assert.Same(runtime.Scenes, runtime.Project.Container.Resolve<SceneManager>());
        Assert.Same(runtime.Logger, runtime.Project.Container.Resolve<ILogger>());
        Assert.Same(runtime.Host.Frames, runtime.Project.Container.Resolve<Frames>());
    }

    /// <summary>
    /// The catalogue is optional and stays null for tests without scene installers. Both folders
    /// lie under the temporary root, so they are removed together with it.
    /// </summary>
    private EngineRuntime CreateRuntime(SceneInstallerCatalog? catalog = null, params IInstaller[] projectInstallers) =>
        new(_host, new EngineRuntimeOptions(Path.Combine(_root, "content"), Path.Combine(_root, "data"))
        {
            SceneNames = ["Main"],
            SceneInstallers = catalog,
            ProjectInstallers = projectInstallers,
            DecodeOnWorkers = false,
        });

    /// <summary>
    /// Sets the pointer state first and then runs one frame, so that frame sees it. The state stays
    /// in force until the next call, which is why a release needs a call of its own.
    /// </summary>
    private void Press(EngineRuntime runtime, Vector2 position, bool held)
    {
        runtime.Input.PointerPosition = position;
        runtime.Input.PointerHeld = held;
        _host.Step();
    }

    public sealed class FixedCounter : Component, IFixedUpdatable
    {
        public int Steps { get; private set; }

        public void FixedUpdate() => Steps++;
    }

    public sealed class Ticker : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    /// <summary>
    /// Binds Ticker in whichever container it is given, so using it twice yields separate
    /// instances.
    /// </summary>
    private sealed class TickerInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => container.SelfBind<Ticker>();
    }
}
