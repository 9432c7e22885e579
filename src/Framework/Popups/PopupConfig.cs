/*
 * Plain data of one popup: PopupSystem reads the close flags and runs OnClose, while
 * CustomPopupPresenter draws the layers in the order they were added.
 */
namespace MZ.Popups;

public sealed class PopupConfig : IPopupConfig
{
    private readonly List<IPopupLayer> _layers = new();

    public PopupConfig(string title)
    {
        Title = title ?? string.Empty;
    }

    public string Title { get; }

    public bool NoCustomClose { get; set; }

    public bool NoBackgroundClose { get; set; }

    public Action? OnClose { get; set; }

    public IReadOnlyList<IPopupLayer> Layers => _layers;

    public IPopupConfig Add(IPopupLayer layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        _layers.Add(layer);
        return this;
    }
}
