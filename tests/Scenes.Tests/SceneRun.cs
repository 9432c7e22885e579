using System.Numerics;
using MZ.Corvane.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// One headless run of the real game over the repository's content folder with a fresh data folder: the composition
/// the executable uses, a 1920 × 1080 screen, and taps through the runtime's input.
/// </summary>
internal sealed class SceneRun : IDisposable
{
    private readonly string _data;
    private readonly bool _ownsData;

    public SceneRun()
        : this(ContentRoot)
    {
    }

    /// <summary>A run over another content folder, for tests that damage a copy, and over a data folder to reuse,
    /// as a restart of the game does (the run then leaves it in place; without one it makes a fresh folder and
    /// deletes it on disposal).</summary>
    /// <remarks>Unless <paramref name="storiesBegun"/> is false, a data folder without a save starts with one in
    /// which the privacy policy is accepted and both stories have begun, so a story scene opens on its main menu;
    /// the first-start tests pass false to see the privacy popup and the intro.</remarks>
    public SceneRun(string contentRoot, string? dataDirectory = null, bool storiesBegun = true)
    {
        _ownsData = dataDirectory == null;
        _data = dataDirectory ?? Directory.CreateTempSubdirectory("pellorium-scenes-").FullName;
        Host = new HeadlessHost(Logger);
        if (storiesBegun)
        {
            BegunSave.WriteIfMissing(_data, Logger);
        }

        // The game's awaits resume on the loop's context, as in the window; the test framework's own context would
        // run them on other threads.
        Host.InstallContextOnCurrentThread();
        Runtime = new EngineRuntime(Host, GameRuntime.CreateOptions(contentRoot, _data, seed: 7, decodeOnWorkers: false, processLauncher: Launcher));
        Runtime.Scenes.SceneActivated += scene => Activations.Add(scene.Name);
        Runtime.Scenes.LoadScene(0);
        Host.Step();
    }

    public static string ContentRoot { get; } = FindContentRoot();

    public MemoryLogger Logger { get; } = new();

    public HeadlessHost Host { get; }

    /// <summary>The addresses the game handed to the system's browser or mail program.</summary>
    public RecordingProcessLauncher Launcher { get; } = new();

    public EngineRuntime Runtime { get; }

    public List<string> Activations { get; } = [];

    /// <summary>Records this run's input as a window script once <see cref="RecordScript"/> has been called.</summary>
    public Play.ScriptRecorder? Recorder { get; private set; }

    public Play.ScriptRecorder RecordScript()
    {
        Recorder = new Play.ScriptRecorder(Runtime.Input);
        Host.Loop.Add(Pellorium.Engine.Loop.FramePhase.Scheduler, Recorder);
        return Recorder;
    }

    public Scene Scene => Runtime.Scenes.ActiveScene ?? throw new InvalidOperationException("No active scene");

    /// <summary>The story scene's main menu; the second story's sits in its aspect frame.</summary>
    public GameObject MainMenu => Scene.Find("Canvas/MainMenu") ?? Find("Canvas/MainMenuFrame/MainMenu");

    public GameObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException("No object at " + path);

    /// <summary>Presses and releases the pointer over the middle of the object, as the screen shows it now.</summary>
    public void Tap(GameObject target)
    {
        var canvas = Scene.GetComponent<Canvas>() ?? throw new InvalidOperationException("No canvas");
        var screen = canvas.WorldToScreenRect(target.RectTransform.GetWorldBounds());
        Tap(screen.Center);
    }

    /// <summary>Taps the middle of the screen until the open character reaction is gone (at most
    /// <paramref name="layers"/> taps, one per layer) and says how many taps it took.</summary>
    public int PeelReaction(int layers = 3)
    {
        var opened = ((Pellorium.Engine.Composition.SceneContext)Runtime.Scenes.ActiveContext!).Container
            .Resolve<MZ.Corvane.Logic.Core.Containers.IOpenedReactionContainer>().OpenedReaction;
        var taps = 0;
        while (opened.CurrentValue != null && taps < layers)
        {
            Tap(new Vector2(Runtime.Screen.Info.CurrentValue.Width / 2f, Runtime.Screen.Info.CurrentValue.Height / 3f));
            taps++;
        }

        Assert.Null(opened.CurrentValue);
        return taps;
    }

    public void Tap(Vector2 screenPosition)
    {
        Host.InstallContextOnCurrentThread();
        Runtime.Input.PointerPosition = screenPosition;
        Runtime.Input.PointerHeld = true;
        Host.Step();
        Runtime.Input.PointerHeld = false;
        Host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over the frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Host.InstallContextOnCurrentThread();
        Runtime.Input.PointerPosition = from;
        Runtime.Input.PointerHeld = true;
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.PointerPosition = Vector2.Lerp(from, to, i / (float)frames);
            Host.Step();
        }

        Runtime.Input.PointerHeld = false;
        Host.Step();
    }

    /// <summary>Presses and releases a key through the runtime's input, over one frame.</summary>
    public void Press(Key key)
    {
        Recorder?.Key(key);
        Host.InstallContextOnCurrentThread();
        Runtime.Input.Keys.Add(new KeyEvent(key, Down: true));
        Host.Step();
        Runtime.Input.Keys.Add(new KeyEvent(key, Down: false));
        Host.Step();
    }

    /// <summary>
    /// From the launcher through the card at <paramref name="card"/>'s start button, until the launcher is left and the
    /// curtain has lifted; a card after the first is chosen first, since only the chosen card shows its start button.
    /// </summary>
    public void StartCase(int card)
    {
        Frames(40);
        var entry = Find("Canvas/Stories/Viewport/Content").Children[card];
        if (card > 0)
        {
            Tap(entry.Find("SelectArea")!);
            Frames(40);
        }

        Tap(entry.Find("Details/Start")!);
        Assert.True(Host.RunUntil(() => Scene.Name != MZ.Corvane.Data.Definitions.SceneConstants.LaunchScene && !Find("Canvas/Curtain").ActiveSelf, 300));
    }

    /// <summary>From the launcher into case one's scene by its card's start button, once the curtain has lifted.</summary>
    public void OpenCaseOne()
    {
        Frames(40);
        Tap(Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        Frames(1);
        Assert.True(Host.RunUntil(() => Scene.Name == MZ.Corvane.Data.Definitions.SceneConstants.VardenScene && !Find("Canvas/Curtain").ActiveSelf, 300));
    }

    /// <summary>From case one's scene into case two's by the main menu's switch button, once the curtain has lifted.</summary>
    public void SwitchToCaseTwo()
    {
        Tap(MainMenu.Find("SwitchButton")!);
        Assert.True(Host.RunUntil(() => Scene.Name == MZ.Corvane.Data.Definitions.SceneConstants.HarwenScene && !Find("Canvas/Curtain").ActiveSelf, 300));
    }

    /// <summary>Taps the field, types the text into it and presses Enter.</summary>
    public void Type(GameObject field, string text)
    {
        Tap(field);
        TypeText(text);
        Press(Key.Enter);
    }

    /// <summary>Types the text into the focused field over one frame.</summary>
    public void TypeText(string text)
    {
        Recorder?.Text(text);
        Runtime.Input.Text.AddRange(text);
        Frames(1);
    }

    /// <summary>The middle of the object as the screen shows it now.</summary>
    public Vector2 Centre(GameObject target)
    {
        var canvas = Scene.GetComponent<Canvas>() ?? throw new InvalidOperationException("No canvas");
        return canvas.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;
    }

    /// <summary>A service of the active scene's container.</summary>
    public T Resolve<T>() => (T)((Pellorium.Engine.Composition.SceneContext)Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));

    /// <summary>Whether the player's data records the riddle as solved.</summary>
    public bool IsSolved(string riddleId) => Resolve<MZ.Corvane.Data.Player.IPlayerData>().CompletedRiddles.Contains(riddleId);

    public void Frames(int count)
    {
        Host.InstallContextOnCurrentThread();
        Host.RunFrames(count);
    }

    public IReadOnlyList<LogEntry> Errors() => Logger.OfLevel(LogLevel.Error);

    public void Dispose()
    {
        Runtime.Dispose();
        Host.Dispose();
        if (_ownsData)
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    private static string FindContentRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found above " + AppContext.BaseDirectory);
    }
}
