using MZ.Buttons;
using MZ.Corvane.Presentation.Chat.Interfaces;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

/// <summary>The base of the chat scene's buttons: the button on its own object unless another is set. A disabled
/// one fades, label included, through the canvas group on its object when it has one.</summary>
internal abstract class ChatButton : ButtonBase, IChatButton
{
    private const float DisabledAlpha = 0.5f;

    public void SetInteractable(bool interactable)
    {
        if (Button is { } button)
        {
            button.Interactable = interactable;
        }

        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = interactable ? 1f : DisabledAlpha;
        }
    }

    void IChatButton.SetOnClick(Action action) => SetOnClick(action);
}
