/*
 * DrawInternal finds each button's look, copies its piece into the view's container and wires it
 * up, all synchronously, so the returned task is already complete. Click runs later, when the
 * player presses a copy.
 */
using MZ.Buttons;

namespace MZ.Popups;

/// <summary>Copies one button piece per button of a layer, in order, in the look of its type, and routes its click:
/// the button's action, then closing the stack or the popup as the button asks.</summary>
public sealed class ButtonsPopupLayerPresenter : PopupLayerPresenterBase<IButtonsPopupLayer, IButtonsPopupLayerView>
{
    private readonly IPopupInstantiateSystem _instantiateSystem;
    private readonly IPopupSystem _popupSystem;
    private readonly IButtonClickSystem _buttonClickSystem;

    public ButtonsPopupLayerPresenter(IPopupInstantiateSystem instantiateSystem, IPopupSystem popupSystem, IButtonClickSystem buttonClickSystem)
    {
        _instantiateSystem = instantiateSystem;
        _popupSystem = popupSystem;
        _buttonClickSystem = buttonClickSystem;
    }

    protected override Task DrawInternal(IButtonsPopupLayer layer, IButtonsPopupLayerView view)
    {
        foreach (var button in layer.Buttons)
        {
            // A type with no look, or a look with no piece path, is skipped and the remaining
            // buttons are still drawn.
            if (view.GetButtonData(button.Type) is not { Prefab: { Length: > 0 } prefab } look)
            {
                continue;
            }

            var piece = _instantiateSystem.Instantiate(prefab, view.Container);
            if (piece.FindView<IPopupButtonView>() is not { } buttonView)
            {
                piece.Destroy();
                continue;
            }

            buttonView.SetBackground(look.Sprite);
            buttonView.SetText(button.Text);
            _buttonClickSystem.Set(buttonView, () => Click(button));
            // The current value is set by hand because PopupButton's subject does not replay
            // earlier values to a new subscriber.
            buttonView.SetInteractable(button.IsInteractable);
            buttonView.SubscribeInteractable(button.InteractableStream);
        }

        return Task.CompletedTask;
    }

    private void Click(IPopupButton button)
    {
        // Runs while the popup is still shown, so a popup the action shows without stacking is
        // queued behind it. If the action throws, nothing is closed.
        button.OnClick?.Invoke();
        // CancelStack wins over AutoClose; with neither set, the popup stays open.
        if (button.CancelStack)
        {
            _popupSystem.HideStack();
        }
        else if (button.AutoClose)
        {
            _popupSystem.Hide();
        }
    }
}
