using Pellorium.Engine.Objects;

namespace MZ.Popups;

/// <summary>The piece of a button layer: the row its buttons are copied into, and the look of each button type.</summary>
public sealed class ButtonsPopupLayerView : BasePopupLayerView<IButtonsPopupLayer>, IButtonsPopupLayerView
{
    private SceneObjectPopupContainer? _container;

    public List<ButtonPrefabModel> ButtonSprites { get; set; } = [];

    /// <summary>The row; the view's own object unless the piece names another.</summary>
    public GameObject? Row { get; set; }

    public IPopupContainer Container => _container ??= new SceneObjectPopupContainer(Row ?? GameObject);

    public ButtonPrefabModel? GetButtonData(PopupButtonType type) => ButtonSprites.FirstOrDefault(look => look.Type == type);
}
