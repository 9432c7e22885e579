/*
 * Collects a popup's buttons for its action area, in the order they will be drawn.
 */
namespace MZ.Popups;

public sealed class ButtonsPopupLayer : IButtonsPopupLayer
{
    private readonly List<IPopupButton> _buttons = new();

    public ButtonsPopupLayer()
    {
        Type = PopupLayerType.Action;
    }

    public Type LayerType => typeof(IButtonsPopupLayer);

    public PopupLayerType Type { get; }

    public PopupButtonLayerType ButtonLayerType { get; set; } = PopupButtonLayerType.Simple;

    public IReadOnlyList<IPopupButton> Buttons => _buttons;

    /// <summary>
    /// Returns the layer itself so calls can be chained; a null button throws before the list
    /// changes.
    /// </summary>
    public IButtonsPopupLayer Add(IPopupButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        _buttons.Add(button);
        return this;
    }
}
