namespace MZ.Instantiation;

/// <summary>
/// The one place where item templates become scene objects, as presenters see it (no scene types). Every created
/// object is announced once on the view side's instantiate callback. Main thread only.
/// </summary>
public interface IInstantiateSystem
{
    /// <summary>The view registered under <paramref name="id"/>, or a new one created from the container's template
    /// under its parent and registered under the id.</summary>
    /// <exception cref="ArgumentException">The container has no template or no parent.</exception>
    /// <exception cref="MissingViewComponentException">The template has no <typeparamref name="TView"/> on its root;
    /// nothing is registered.</exception>
    TView InstantiateContainer<TView>(IDynamicInstantiateContainerView<TView> view, string id)
        where TView : class, IRemovable, IDestroyable;

    /// <inheritdoc cref="InstantiateContainer{TView}(IDynamicInstantiateContainerView{TView}, string)"/>
    TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull;

    /// <summary>As the other overloads, but a new view is created from <paramref name="template"/> (a layout path) and
    /// <typeparamref name="TView"/> may sit on any object of it.</summary>
    TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, string template, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull;

    /// <summary>Creates the container's template under its parent and returns its root's <typeparamref name="T"/>.</summary>
    /// <exception cref="ArgumentException">The container has no template or no parent.</exception>
    /// <exception cref="MissingViewComponentException">The root has no <typeparamref name="T"/>; the object is
    /// destroyed.</exception>
    T Instantiate<T>(IInstantiateContainerView view)
        where T : class;
}
