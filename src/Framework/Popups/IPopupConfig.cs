namespace MZ.Popups;

public interface IPopupConfig
{
    string Title { get; }

    /// <summary>Neither the background nor the close button closes the popup, and the close button is hidden.</summary>
    bool NoCustomClose { get; set; }

    /// <summary>A touch on the background does not close the popup.</summary>
    bool NoBackgroundClose { get; set; }

    Action? OnClose { get; set; }

    IReadOnlyList<IPopupLayer> Layers { get; }

    IPopupConfig Add(IPopupLayer layer);
}
