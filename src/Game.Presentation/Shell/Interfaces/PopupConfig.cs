namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>What the custom popup shows.</summary>
public sealed class PopupConfig
{
    public string Text { get; set; } = string.Empty;

    public List<PopupButton> Buttons { get; } = [];

    /// <summary>Runs after the close button has hidden the popup.</summary>
    public Action? OnCloseButtonClick { get; set; }

    public bool ShowCloseButton { get; set; }
}
