/*
 * Attaches its listener on the first SetOnClick only; a later call replaces the action that one
 * click runs.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress.Hints;

internal sealed class OpenHintListButton : ButtonHolder, IOpenHintListButton
{
    private Action? _action;

    public void SetOnClick(Action action)
    {
        if (_action == null)
        {
            Button.OnClick.AddListener(() => _action?.Invoke());
        }

        _action = action;
    }
}
