using MZ.Utilities;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

/// <summary>The piece of a text layer: one text, whose colour a layer may override.</summary>
public sealed class TextPopupLayerView : BasePopupLayerView<ITextPopupLayer>, ITextPopupLayerView
{
    private Color? _initialColor;

    public Text? Text { get; set; }

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    /// <exception cref="FormatException">The colour is not hexadecimal RRGGBB or RRGGBBAA.</exception>
    public void SetColor(string? colorHex)
    {
        if (Text == null)
        {
            return;
        }

        _initialColor ??= Text.Color;
        if (string.IsNullOrEmpty(colorHex))
        {
            Text.Color = _initialColor.Value;
            return;
        }

        var color = ColorExtensions.HexToColor(colorHex);
        Text.Color = new Color(color.R, color.G, color.B, color.A);
    }

    protected override void Start() => _initialColor ??= Text?.Color;
}
