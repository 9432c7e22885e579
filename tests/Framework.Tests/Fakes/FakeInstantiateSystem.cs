/*
 * Builds FakeListItem objects in place of real views and remembers them, so a test can inspect
 * what a container produced. Only the plain list path works; the overloads for containers with ids
 * throw.
 */
using MZ.Instantiation;

namespace MZ.Framework.Tests.Fakes;

/// <summary>Creates list items for containers; a container whose template is "broken" lacks the item component.</summary>
public sealed class FakeInstantiateSystem : IInstantiateSystem
{
    public List<FakeListItem> Created { get; } = new();

    public T Instantiate<T>(IInstantiateContainerView view)
        where T : class
    {
        // The exception comes before anything is created, so a failed call leaves Created
        // unchanged.
        if (view.Prefab == "broken")
        {
            throw new MissingViewComponentException(typeof(T), view.Prefab);
        }

        // The item stores the template name, which ties it to the container it was made for.
        var item = new FakeListItem(view.Prefab!);
        Created.Add(item);
        // The result is the recorded instance itself, or null when T is not a type FakeListItem
        // implements.
        return (item as T)!;
    }

    public TView InstantiateContainer<TView>(IDynamicInstantiateContainerView<TView> view, string id)
        where TView : class, IRemovable, IDestroyable => throw new NotSupportedException();

    public TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull => throw new NotSupportedException();

    public TView InstantiateContainer<TView, TId>(IDynamicContainerView<TView, TId> view, string template, TId id)
        where TView : class, IRemovable, IDestroyable
        where TId : notnull => throw new NotSupportedException();
}
