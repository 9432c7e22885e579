namespace MZ.Popups;

/// <summary>The look of one kind of popup button, configured with the scene: its background picture and the piece
/// (a layout path) copied for it.</summary>
public sealed class ButtonPrefabModel
{
    public PopupButtonType Type { get; set; }

    public string? Sprite { get; set; }

    public string? Prefab { get; set; }
}
