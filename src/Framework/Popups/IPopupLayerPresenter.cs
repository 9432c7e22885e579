namespace MZ.Popups;

/// <summary>Fills the copied piece of one layer kind. Called only by the custom popup presenter.</summary>
public interface IPopupLayerPresenter
{
    bool IsAllowLayer(IPopupLayer layer);

    /// <summary>Completes when the piece is filled; a piece without the presenter's view stays empty.</summary>
    Task Draw(IPopupLayer layer, IPopupPiece spawnedObject);
}
