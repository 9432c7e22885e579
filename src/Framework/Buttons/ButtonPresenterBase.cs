/*
 * Gives the click system one shared handler, OnClick, for each button of an array at construction,
 * and later passes an interactable flag on to the same buttons.
 */
namespace MZ.Buttons;

/// <summary>A presenter of a group of equal buttons: every button does <see cref="OnClick"/>.</summary>
public abstract class ButtonPresenterBase<T>
    where T : IButtonHolder
{
    private readonly T[] _buttons;

    protected ButtonPresenterBase(T[] buttons, IButtonClickSystem buttonClickSystem)
    {
        ArgumentNullException.ThrowIfNull(buttons);
        ArgumentNullException.ThrowIfNull(buttonClickSystem);
        _buttons = buttons;
        foreach (var button in buttons)
        {
            // Only the delegate is taken here; the subclass's constructor body has not run yet.
            buttonClickSystem.Set(button, OnClick);
        }
    }

    public void SetInteractable(bool interactable)
    {
        foreach (var button in _buttons)
        {
            button.SetInteractable(interactable);
        }
    }

    protected abstract void OnClick();
}
