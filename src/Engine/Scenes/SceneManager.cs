using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Scenes;

/// <summary>
/// Loads the scenes of the build list, one active at a time, and runs the active scene each frame.
/// The loop calls <see cref="Update"/> in the tick phase, after the project context's tickables, and
/// <see cref="EndOfFrame"/> last in the frame. A scene change, whether at once or in the background, builds the new
/// objects first (a faulty file leaves the current scene untouched), then activates: the old scene's context is
/// disposed, its objects are destroyed (OnDisable, OnDestroy), the new roots are attached (Awake, OnEnable), the
/// context factory composes the new scene, and it becomes the active scene. Its Start callbacks run in the next
/// <see cref="Update"/>.
/// </summary>
public sealed partial class SceneManager
{
    private readonly List<SceneLoadOperation> _operations = [];
    private readonly SceneCatalog _catalog;
    private readonly LayoutLibrary _layouts;
    private readonly ISceneContextFactory _contextFactory;
    private readonly ILogger _logger;
    private bool _inTick;
    private bool _activating;
    private (string Name, int Index, IReadOnlyList<GameObject> Roots)? _heldActivation;

    public SceneManager(SceneCatalog catalog, LayoutLibrary layouts, ISceneContextFactory contextFactory, ILogger logger)
    {
        _catalog = catalog;
        _layouts = layouts;
        _contextFactory = contextFactory;
        _logger = logger;
    }

    public SceneCatalog Catalog => _catalog;

    /// <summary>The active scene, or null before the first load.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>The active scene's name, or "" before the first load.</summary>
    public string ActiveSceneName => ActiveScene?.Name ?? "";

    /// <summary>The composition of the active scene, or null when it has none (its factory failed).</summary>
    public ISceneContext? ActiveContext { get; private set; }

    /// <summary>How many objects a background load builds per frame.</summary>
    public int ObjectsPerFrame { get; set; } = 250;

    /// <summary>Raised after a scene has become the active scene.</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>Loads the scene named <paramref name="name"/> now, replacing the active scene. Called during
    /// <see cref="Update"/> (from a component or tickable) or during another switch (from an Awake or a handler of
    /// <see cref="SceneActivated"/>), the objects are built at once but the switch waits for the end of the current
    /// (or next) <see cref="Update"/>, so running code never sees its scene vanish.</summary>
    /// <exception cref="ArgumentException">The name is not in the build list.</exception>
    /// <exception cref="LayoutException">The scene file cannot be loaded; the active scene stays.</exception>
    public void LoadScene(string name) => LoadNow(name, IndexOf(name));

    /// <exception cref="ArgumentOutOfRangeException">No scene has that build index.</exception>
    public void LoadScene(int buildIndex) => LoadNow(_catalog.GetName(buildIndex), buildIndex);

    /// <summary>Starts loading a scene in the background; see <see cref="SceneLoadOperation"/>. Loads requested
    /// while another is pending are built and activated after it, in request order.</summary>
    /// <exception cref="ArgumentException">The name is not in the build list.</exception>
    public SceneLoadOperation LoadSceneAsync(string name) => StartLoad(name, IndexOf(name));

    public SceneLoadOperation LoadSceneAsync(int buildIndex) => StartLoad(_catalog.GetName(buildIndex), buildIndex);

    /// <summary>The tick phase: the active scene's Start callbacks and updates, then its context's tickables in
    /// binding order, then a pending at-once switch, then one step of the background loads.</summary>
    public void Update()
    {
        _inTick = true;
        try
        {
            if (!IsComposing)
            {
                ActiveScene?.RunUpdates();
            }

            RunTickables();
        }
        finally
        {
            _inTick = false;
        }

        if (_heldActivation is var (name, index, roots))
        {
            _heldActivation = null;

            // A composition failure is logged by Activate; the loop must keep running.
            Activate(name, index, roots);
        }

        DriveLoads();
    }

    /// <summary>Each fixed step: the active scene's fixed-step components.</summary>
    public void FixedUpdate()
    {
        if (!IsComposing)
        {
            ActiveScene?.RunFixedUpdates();
        }
    }

    /// <summary>The end of the frame: the destroys requested during the frame run now.</summary>
    public void EndOfFrame() => ActiveScene?.FlushDestroys();

    private int IndexOf(string name)
    {
        var index = _catalog.IndexOf(name);
        return index >= 0
            ? index
            : throw new ArgumentException($"Unknown scene '{name}'; the build list holds {string.Join(", ", _catalog.Names)}", nameof(name));
    }

    private void RunTickables()
    {
        var tickables = ActiveContext?.Tickables;
        if (tickables == null)
        {
            return;
        }

        for (var i = 0; i < tickables.Count; i++)
        {
            try
            {
                tickables[i].Tick();
            }
            catch (Exception exception)
            {
                _logger.Error("Scene", $"Tick of {tickables[i].GetType().Name} failed: {exception.Message}", exception);
            }
        }
    }
}
