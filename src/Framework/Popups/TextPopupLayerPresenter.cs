namespace MZ.Popups;

/// <summary>Writes a text layer into its piece and keeps it current until the piece is destroyed; the colour is taken
/// with each text, so a colour set alone shows at the next text change.</summary>
public sealed class TextPopupLayerPresenter : PopupLayerPresenterBase<ITextPopupLayer, ITextPopupLayerView>
{
    protected override Task DrawInternal(ITextPopupLayer layer, ITextPopupLayerView view)
    {
        Apply(layer, view, layer.Text);
        var lifetime = view.LifetimeToken;
        if (lifetime.IsCancellationRequested)
        {
            return Task.CompletedTask;
        }

        void OnTextChanged(string text) => Apply(layer, view, text);
        layer.OnTextChanged += OnTextChanged;
        lifetime.Register(() => layer.OnTextChanged -= OnTextChanged);
        return Task.CompletedTask;
    }

    private static void Apply(ITextPopupLayer layer, ITextPopupLayerView view, string text)
    {
        if (layer.OverrideColor)
        {
            view.SetColor(layer.ColorHex);
        }

        view.SetText(text);
    }
}
