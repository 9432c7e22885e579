using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>
/// A progress bar: a sliced bar image is resized along x, a filled one gets its fill amount (and the background the
/// rest), and an optional label shows the value. Nothing is drawn until both the value and the maximum were set, so a
/// bar never shows the start-up placeholder; a maximum of 0 or less draws an empty bar.
/// </summary>
public sealed class UiBar : Component, IUiBar
{
    private float? _maxValue;
    private float? _value;

    public Image? Bar { get; set; }

    public Image? Background { get; set; }

    public Text? ValueText { get; set; }

    public string? Prefix { get; set; }

    public string? Suffix { get; set; }

    public UiBarValueType DisplayType { get; set; } = UiBarValueType.Value;

    public UiBarDigitType DigitType { get; set; } = UiBarDigitType.Int;

    /// <summary>The picture shown once the value reaches the maximum; without it the picture never changes.</summary>
    public string? CompletedBarImage { get; set; }

    public string? InProgressBarImage { get; set; }

    public float MaxValue
    {
        get => _maxValue ?? float.MinValue;
        set
        {
            if (Changes(_maxValue, value))
            {
                _maxValue = value;
                Redraw();
            }
        }
    }

    public float Value
    {
        get => _value ?? float.MinValue;
        set
        {
            if (Changes(_value, value))
            {
                _value = value;
                Redraw();
            }
        }
    }

    /// <summary>The fraction drawn: 0 to 1, and 0 without a positive maximum.</summary>
    public static float Fill(float value, float maxValue) =>
        maxValue > 0f ? Math.Clamp(value / maxValue, 0f, 1f) : 0f;

    private static bool Changes(float? stored, float value) =>
        !float.IsNaN(value) && (stored is not { } old || Math.Abs(value - old) > float.Epsilon);

    private void Redraw()
    {
        if (_value is not { } value || _maxValue is not { } maxValue)
        {
            return;
        }

        var fill = Fill(value, maxValue);
        DrawFill(fill);
        if (ValueText == null)
        {
            return;
        }

        ValueText.Value = UiBarLabel.Format(value, maxValue, DisplayType, DigitType, Prefix, Suffix);
        if (CompletedBarImage != null && Bar != null)
        {
            Bar.Sprite = maxValue > 0f && maxValue <= value ? CompletedBarImage : InProgressBarImage;
        }
    }

    private void DrawFill(float fill)
    {
        if (Bar == null)
        {
            return;
        }

        if (Bar.Type == ImageType.Sliced)
        {
            var rect = Bar.RectTransform;
            rect.AnchorMin = rect.AnchorMin with { X = 0f };
            rect.AnchorMax = rect.AnchorMax with { X = fill };
            rect.OffsetMin = Vector2.Zero;
            rect.OffsetMax = Vector2.Zero;
        }
        else if (Bar.Type == ImageType.Filled)
        {
            Bar.FillAmount = fill;
            if (Background != null)
            {
                Background.FillAmount = 1f - fill;
            }
        }
    }
}
