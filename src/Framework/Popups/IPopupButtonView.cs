using MZ.Buttons;
using R3;

namespace MZ.Popups;

public interface IPopupButtonView : IInteractableHolder, IOnClickHolder
{
    void SetText(string text);

    /// <summary>Shows the button with <paramref name="sprite"/> (a picture path) as its background.</summary>
    void SetBackground(string? sprite);

    /// <summary>Applies every later value through <see cref="IInteractableHolder.SetInteractable"/> for as long as the
    /// button's piece exists.</summary>
    void SubscribeInteractable(Observable<bool> stream);
}
