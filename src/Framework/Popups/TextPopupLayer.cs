/*
 * Holds a popup's message text and optional colour. SetText stores a text and then raises
 * OnTextChanged, which a presenter uses to redraw, whereas SetColor only stores its values.
 */
namespace MZ.Popups;

public sealed class TextPopupLayer : ITextPopupLayer
{
    public TextPopupLayer(string text)
    {
        Text = text ?? string.Empty;
    }

    public event Action<string>? OnTextChanged;

    public Type LayerType => typeof(ITextPopupLayer);

    public PopupLayerType Type => PopupLayerType.Content;

    public string Text { get; private set; }

    public string? ColorHex { get; private set; }

    public bool OverrideColor { get; private set; }

    public void SetText(string text)
    {
        text ??= string.Empty;
        // An equal text raises no event, so a colour set just before it stays unseen until a
        // different text arrives.
        if (string.Equals(Text, text, StringComparison.Ordinal))
        {
            return;
        }

        Text = text;
        OnTextChanged?.Invoke(text);
    }

    /// <summary>Raises nothing: a shown layer takes the colour at its next text change.</summary>
    public void SetColor(string colorHex)
    {
        ColorHex = colorHex;
        OverrideColor = true;
    }
}
