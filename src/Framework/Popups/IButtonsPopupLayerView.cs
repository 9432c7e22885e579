namespace MZ.Popups;

public interface IButtonsPopupLayerView : IPopupLayerView
{
    /// <summary>Where the layer's buttons are copied.</summary>
    IPopupContainer Container { get; }

    void SelfDestroy();

    /// <summary>The first look configured for <paramref name="type"/>, or null when there is none.</summary>
    ButtonPrefabModel? GetButtonData(PopupButtonType type);
}
