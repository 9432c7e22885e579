namespace MZ.Instantiation;

/// <summary>
/// A keyed list container: one item view per id. Lists are redrawn by mark and sweep:
/// <see cref="MarkAllForRemove"/>, get or create the view of each current item through
/// <see cref="IInstantiateSystem.InstantiateContainer{TView, TId}(IDynamicContainerView{TView, TId}, TId)"/> and clear its
/// mark, then <see cref="DestroyAllMarkedForRemove"/>. Views that survive keep their objects, order and state.
/// </summary>
public interface IDynamicContainerView<TView, TId> : IInstantiateContainerView
    where TView : class, IRemovable, IDestroyable
    where TId : notnull
{
    /// <summary>Stores the view under the id; an earlier view of that id is destroyed first.</summary>
    void Register(TId id, TView view);

    TView? GetView(TId id);

    /// <summary>A snapshot of the stored views, in registration order.</summary>
    IReadOnlyList<TView> GetViews();

    /// <summary>Destroys every stored view and forgets them.</summary>
    void Clear();

    /// <summary>Destroys and forgets the view of the id, when there is one.</summary>
    void Destroy(TId id);

    /// <summary>Destroys and forgets every view still marked. Views may change the container while they are
    /// destroyed; the ids are collected before the first one goes.</summary>
    void DestroyAllMarkedForRemove();

    void MarkAllForRemove();
}
