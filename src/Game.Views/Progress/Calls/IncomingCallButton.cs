/*
 * Shows or hides the call button and attaches the click action to it.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Calls;

/// <summary>The ringing call button.</summary>
internal sealed class IncomingCallButton : Component, IIncomingCallButton
{
    public Button? Button { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnClick(Action action)
    {
        // A button found on the object is kept in Button for later calls; a missing one fails
        // here, not on waking. Each call adds another listener.
        Button ??= GetComponent<Button>() ?? throw new InvalidOperationException(
            "IncomingCallButton at '" + GameObject.GetPath() + "' has no button: set 'button' or add a Button to its object");
        Button.OnClick.AddListener(action);
    }
}
