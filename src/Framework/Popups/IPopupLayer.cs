namespace MZ.Popups;

public interface IPopupLayer
{
    /// <summary>The layer's contract type; its short name keys the registry of layer pieces.</summary>
    Type LayerType { get; }

    PopupLayerType Type { get; }
}
