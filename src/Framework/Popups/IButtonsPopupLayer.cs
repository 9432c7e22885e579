/*
 * Contract of an ordered button layer, drawn by ButtonsPopupLayerPresenter.
 */
namespace MZ.Popups;

public interface IButtonsPopupLayer : IPopupLayer
{
    PopupButtonLayerType ButtonLayerType { get; set; }

    IReadOnlyList<IPopupButton> Buttons { get; }

    IButtonsPopupLayer Add(IPopupButton button);
}
