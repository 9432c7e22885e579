namespace MZ.Popups;

/// <summary>A layer view. Placed in the scene it registers the piece that draws its layer kind; inside a copied piece
/// it is the view the layer presenter fills.</summary>
public interface IPopupLayerView
{
    /// <summary>The layer contract the view draws (<see cref="ITextPopupLayer"/> or <see cref="IButtonsPopupLayer"/>).</summary>
    Type LayerType { get; }

    /// <summary>The layout path of the registered piece, or null inside a copy.</summary>
    string? Prefab { get; }
}
