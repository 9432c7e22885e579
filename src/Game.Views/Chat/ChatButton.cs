using MZ.Buttons;
using MZ.Corvane.Presentation.Chat.Interfaces;

namespace MZ.Corvane.Views.Chat;

/// <summary>The base of the chat scene's buttons: the button on its own object unless another is set.</summary>
internal abstract class ChatButton : ButtonBase, IChatButton
{
    public void SetInteractable(bool interactable)
    {
        if (Button is { } button)
        {
            button.Interactable = interactable;
        }
    }

    void IChatButton.SetOnClick(Action action) => SetOnClick(action);
}
