/*
 * Writes the given text to its Text component, looked up on first use; without one the call does
 * nothing.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class CurrentLanguageView : Component, ICurrentLanguageView
{
    private Text? _text;

    public void SetText(string text)
    {
        _text ??= GetComponent<Text>();
        if (_text != null)
        {
            _text.Value = text;
        }
    }
}
