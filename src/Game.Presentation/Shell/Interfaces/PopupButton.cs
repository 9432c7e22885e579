namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>One button of the custom popup.</summary>
public sealed class PopupButton
{
    public PopupButton(string text, Action? onClick)
    {
        Text = text;
        OnClick = onClick;
    }

    public string Text { get; }

    /// <summary>Runs after the popup has hidden.</summary>
    public Action? OnClick { get; }
}
