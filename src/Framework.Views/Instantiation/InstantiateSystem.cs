/*
 * Turns layout paths into scene objects, puts them under a parent and announces them on one shared
 * subject. Keyed container calls first ask the container for a view under the id, and create and
 * register one only on a miss. Typed creation ends in Place, which insists on the component before
 * parenting; untyped creation parents and publishes directly. The asynchronous path publishes once
 * its await has succeeded. Dispose ends the subject that these paths share.
 */
using MZ.Diagnostics;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;
using R3;

namespace MZ.Instantiation;

public sealed class InstantiateSystem : ISceneInstantiateSystem, IDisposable
{
    private const string Tag = "[InstantiateSystem] ";

    private readonly LayoutLibrary _layouts;
    private readonly IResourceStore _store;
    private readonly IMzLogger _logger;
    private readonly Subject<GameObject> _instantiateCallback = new();

    public InstantiateSystem(LayoutLibrary layouts, IResourceStore store, IMzLogger logger)
    {
        _layouts = layouts;
        _store = store;
        _logger = logger;
    }

    public Observable<GameObject> InstantiateCallback => _instantiateCallback;

    public TView InstantiateContainer<TView>(IDynamicInstantiateContainerView<TView> view, string id)
        where TView : class, IRemovable, IDestroyable =>
        InstantiateContainer<TView, string>(view, id);

    /// <summary>
    /// Repeating a call with the same id returns the registered view and creates nothing; a removal
    /// mark already on that view is not reset here.
    /// </summary>
    public TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull
    {
        ArgumentNullException.ThrowIfNull(view);
        var existing = view.GetView(id);
        if (existing is not null)
        {
            return existing;
        }

        var created = Instantiate<TView>(view);
        // The object was already published while it was being created, so an InstantiateCallback
        // subscriber runs before the container knows the view under this id.
        view.Register(id, created);
        return created;
    }

    /// <summary>
    /// The template comes from the caller, so the container's Prefab may be empty, but a live
    /// parent is still needed on a miss. The view may sit below the template's root here, while the
    /// Prefab overload accepts it only on the root itself.
    /// </summary>
    public TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, string template, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull
    {
        ArgumentNullException.ThrowIfNull(view);
        var existing = view.GetView(id);
        if (existing is not null)
        {
            return existing;
        }

        var created = Instantiate<TView>(template, ParentOf(view));
        view.Register(id, created);
        return created;
    }

    public T Instantiate<T>(IInstantiateContainerView view)
        where T : class
    {
        var (template, parent) = Check(view);
        var instance = _layouts.Instantiate(template);
        var component = instance.GetComponent<T>();
        return Place(instance, parent, template, component);
    }

    public T Instantiate<T>(string template, GameObject? parent)
        where T : class
    {
        var instance = _layouts.Instantiate(template);
        var component = instance.GetComponentInChildren<T>(includeInactive: true);
        return Place(instance, parent, template, component);
    }

    public GameObject Instantiate(IInstantiateContainerView view)
    {
        var (template, parent) = Check(view);
        return Instantiate(template, parent);
    }

    /// <summary>
    /// A null parent is accepted here, unlike in the container overload, where Check throws first.
    /// </summary>
    public GameObject Instantiate(string template, GameObject? parent)
    {
        var instance = _layouts.Instantiate(template);
        instance.SetParent(parent);
        _instantiateCallback.OnNext(instance);
        return instance;
    }

    /// <summary>
    /// The task starts with this call and not with a subscription, so the object is created even if
    /// nobody subscribes.
    /// </summary>
    public Observable<GameObject?> InstantiateAsync(string path) => InstantiateRootAsync(path).ToObservable();

    public async Task<GameObject?> InstantiateAsync(string path, GameObject? parent, CancellationToken cancellationToken = default)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        // The parent goes to the library, so only the announcement is left to do. A failure or
        // cancellation is thrown from the await, and nothing is published.
        var instance = await _layouts.InstantiateAsync(path, parent, cancellationToken);
        _instantiateCallback.OnNext(instance);
        return instance;
    }

    public void Dispose() => _instantiateCallback.Dispose();

    private async Task<GameObject?> InstantiateRootAsync(string path)
    {
        // Checking the store first makes a missing layout end as null with a warning instead of an
        // error; an empty path takes the same branch without reaching the store.
        if (string.IsNullOrEmpty(path) || !_store.Exists(path))
        {
            _logger.Warning(Tag + "No layout at '" + path + "'");
            return null;
        }

        return await InstantiateAsync(path, null);
    }

    // The component is looked up while the instance is still dormant, so a template that lacks it is thrown away
    // before any of its callbacks run in the scene.
    private T Place<T>(GameObject instance, GameObject? parent, string template, T? component)
        where T : class
    {
        if (component is null)
        {
            instance.Destroy();
            throw new MissingViewComponentException(typeof(T), template);
        }

        // Parenting comes before publishing, so subscribers see the object in its place in the
        // scene.
        instance.SetParent(parent);
        _instantiateCallback.OnNext(instance);
        return component;
    }

    /// <summary>
    /// Both preconditions are tested before the layout is instantiated, so a refused view leaves no
    /// stray object behind.
    /// </summary>
    private static (string Template, GameObject Parent) Check(IInstantiateContainerView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (string.IsNullOrEmpty(view.Prefab))
        {
            throw new ArgumentException("Unable to instantiate Null-object", nameof(view));
        }

        return (view.Prefab, ParentOf(view));
    }

    private static GameObject ParentOf(IInstantiateContainerView view) =>
        view is ISceneContainerView { Container: { IsDestroyed: false } container }
            ? container
            : throw new ArgumentException("Unable to instantiate to Null-container", nameof(view));
}
