/*
 * Runs the latest action given to it: the button gets one listener, on the first call, and later
 * calls swap the action.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress.Hints;

internal sealed class CloseHintListButton : ButtonHolder, ICloseHintListButton
{
    private Action? _action;

    public void SetOnClickAction(Action action)
    {
        if (_action == null)
        {
            Button.OnClick.AddListener(() => _action?.Invoke());
        }

        _action = action;
    }
}
