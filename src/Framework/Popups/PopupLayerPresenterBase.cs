namespace MZ.Popups;

/// <summary>A layer presenter for layers of contract <typeparamref name="T"/> drawn into views <typeparamref name="TU"/>.</summary>
public abstract class PopupLayerPresenterBase<T, TU> : IPopupLayerPresenter
    where T : class, IPopupLayer
    where TU : class, IPopupLayerView
{
    public bool IsAllowLayer(IPopupLayer layer) => layer is T;

    public Task Draw(IPopupLayer layer, IPopupPiece spawnedObject)
    {
        ArgumentNullException.ThrowIfNull(spawnedObject);
        return layer is T typed && spawnedObject.FindView<TU>() is { } view ? DrawInternal(typed, view) : Task.CompletedTask;
    }

    protected abstract Task DrawInternal(T layer, TU view);
}
