using Pellorium.Engine.Objects;

namespace MZ.Instantiation;

/// <summary>
/// A keyed list container placed in a layout: <see cref="Prefab"/> is the item layout, <see cref="Container"/> the
/// object items go under (this component's own object when not set). Subclasses fix the item view and id types and
/// are registered by name with the layout registry. Its map starts empty and lives with the scene.
/// </summary>
public abstract class DynamicContainerViewBase<TView, TId> : Component, IDynamicContainerView<TView, TId>, ISceneContainerView
    where TView : class, IRemovable, IDestroyable
    where TId : notnull
{
    private readonly List<TId> _sweep = [];
    private GameObject? _container;

    /// <summary>The item template's layout path.</summary>
    public string? Prefab { get; set; }

    public GameObject? Container
    {
        get => _container ?? GameObject;
        set => _container = value;
    }

    protected OrderedDictionary<TId, TView> SpawnedObjects { get; } = new();

    public virtual void Register(TId id, TView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (SpawnedObjects.Remove(id, out var old) && !ReferenceEquals(old, view))
        {
            old.SelfDestroy();
        }

        SpawnedObjects[id] = view;
    }

    public virtual TView? GetView(TId id) => SpawnedObjects.GetValueOrDefault(id);

    public virtual IReadOnlyList<TView> GetViews() => [.. SpawnedObjects.Values];

    public virtual void Clear()
    {
        var views = GetViews();
        SpawnedObjects.Clear();
        foreach (var view in views)
        {
            view.SelfDestroy();
        }
    }

    public virtual void Destroy(TId id)
    {
        if (SpawnedObjects.Remove(id, out var view))
        {
            view.SelfDestroy();
        }
    }

    public virtual void DestroyAllMarkedForRemove()
    {
        // A view may register or destroy others while it goes, so the walk runs over ids taken beforehand and each
        // is checked again when its turn comes.
        _sweep.Clear();
        foreach (var (id, view) in SpawnedObjects)
        {
            if (view.MarkToRemove)
            {
                _sweep.Add(id);
            }
        }

        foreach (var id in _sweep)
        {
            if (SpawnedObjects.TryGetValue(id, out var view) && view.MarkToRemove)
            {
                SpawnedObjects.Remove(id);
                view.SelfDestroy();
            }
        }

        _sweep.Clear();
    }

    public virtual void MarkAllForRemove()
    {
        foreach (var view in SpawnedObjects.Values)
        {
            view.MarkToRemove = true;
        }
    }
}
