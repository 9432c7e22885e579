using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Objects;

/// <summary>
/// The live object tree of one loaded scene: its root objects, the lifecycle callbacks, the per-frame updates and
/// the deferred destroys. A callback that throws is logged and does not stop the others.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> _roots = [];
    private readonly List<Component> _startQueue = [];
    private readonly CallbackList<IUpdatable> _updatables = new();
    private readonly CallbackList<IFixedUpdatable> _fixedUpdatables = new();
    private readonly Action<IUpdatable, Exception> _updateFailed;
    private readonly Action<IFixedUpdatable, Exception> _fixedUpdateFailed;
    private readonly List<GameObject> _destroyObjects = [];
    private readonly List<Component> _destroyComponents = [];
    private readonly ILogger _logger;

    public Scene(string name, ILogger logger, int buildIndex = -1)
    {
        Name = name;
        BuildIndex = buildIndex;
        _logger = logger;
        _updateFailed = (updatable, exception) => _logger.Error("Scene", $"Update of {updatable} failed: {exception.Message}", exception);
        _fixedUpdateFailed = (updatable, exception) => _logger.Error("Scene", $"FixedUpdate of {updatable} failed: {exception.Message}", exception);
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Grows on every change of the tree's shape, order or activity, and when a component is added, removed,
    /// enabled or disabled; caches compare against it.</summary>
    public long StructureVersion { get; private set; }

    internal List<GameObject> RootList => _roots;

    /// <summary>Adds <paramref name="gameObject"/> (and its subtree) as a root of this scene, waking it.</summary>
    public void AddRoot(GameObject gameObject, int index = -1) => gameObject.AttachAsRoot(this, index);

    /// <summary>Finds an object by a slash-separated path from the roots, e.g. "Canvas/Panel".</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name == rootName)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Every component implementing <typeparamref name="T"/> in hierarchy order.</summary>
    public void GetComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponents<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponents(results, includeInactive);
        return results;
    }

    public void GetComponents(Type type, List<object> results, bool includeInactive = false)
    {
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(type, results, includeInactive);
        }
    }

    public T? GetComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Runs the Start callbacks queued since the last call; the loop calls this before updates.</summary>
    public void RunStarts()
    {
        // A Start may enable further components; they start in the same pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var component = _startQueue[i];
            component.StartQueued = false;
            // EnabledCalled rather than IsActiveAndEnabled: a component removed, destroyed or moved out of this scene
            // after it was queued has had its OnDisable and must not start here.
            if (component.Started || !component.EnabledCalled || component.GameObject?.Scene != this)
            {
                continue;
            }

            component.Started = true;
            InvokeSafely(component, static c => c.Start(), "Start");
        }

        _startQueue.Clear();
    }

    /// <summary>Calls <see cref="IUpdatable.Update"/> on every active updatable component.</summary>
    public void RunUpdates()
    {
        RunStarts();
        _updatables.Run(static updatable => updatable.Update(), _updateFailed);
    }

    /// <summary>Calls <see cref="IFixedUpdatable.FixedUpdate"/> on every active fixed-step component; the loop calls
    /// this once per fixed step.</summary>
    public void RunFixedUpdates() => _fixedUpdatables.Run(static updatable => updatable.FixedUpdate(), _fixedUpdateFailed);

    /// <summary>Runs the destroys requested during the frame; the loop calls this last.</summary>
    public void FlushDestroys()
    {
        for (var i = 0; i < _destroyComponents.Count; i++)
        {
            var component = _destroyComponents[i];
            component.GameObject.RemoveComponentNow(component);
        }

        _destroyComponents.Clear();
        for (var i = 0; i < _destroyObjects.Count; i++)
        {
            _destroyObjects[i].DestroyNow();
        }

        _destroyObjects.Clear();
    }

    /// <summary>Destroys every object of the scene at once; used when the scene unloads.</summary>
    public void DestroyAll()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (i < _roots.Count)
            {
                _roots[i].DestroyNow();
            }
        }

        _destroyObjects.Clear();
        _destroyComponents.Clear();
        _startQueue.Clear();
        _updatables.Clear();
        _fixedUpdatables.Clear();
    }

    public override string ToString() => $"Scene '{Name}'";

    internal void MarkStructureChanged() => StructureVersion++;

    internal int RootIndexOf(GameObject gameObject) => _roots.IndexOf(gameObject);

    internal void InsertRoot(GameObject gameObject, int index)
    {
        if (index < 0 || index >= _roots.Count)
        {
            _roots.Add(gameObject);
        }
        else
        {
            _roots.Insert(index, gameObject);
        }
    }

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject);

    internal void QueueDestroy(GameObject gameObject) => _destroyObjects.Add(gameObject);

    internal void QueueDestroy(Component component) => _destroyComponents.Add(component);

    internal void InvokeSafely(Component component, Action<Component> callback, string what)
    {
        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            _logger.Error("Scene", $"{what} of {component} failed: {exception.Message}", exception);
        }
    }
}
