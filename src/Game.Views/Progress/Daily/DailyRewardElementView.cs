/*
 * Draws one cell of the daily reward popup, which holds these cells in a list. SetAmount writes
 * the number, and SetActive switches colours and mark between the two looks without hiding the
 * cell.
 */
using System.Globalization;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Daily;

/// <summary>One day's cell: its amount, and today's cell in full colour with its mark shown.</summary>
internal sealed class DailyRewardElementView : Component, IDailyRewardElementView
{
    /// <summary>
    /// White at 100/255, about 0.39 opacity, so a cell that is not active shows through by default.
    /// </summary>
    private static readonly Color Faded = new(1f, 1f, 1f, 100f / 255f);

    public Text? AmountText { get; set; }

    public Image? BackgrundImage { get; set; }

    public Text? TitleText { get; set; }

    public Color BackgroundEnableColor { get; set; } = Color.White;

    public Color BackgroundDisableColor { get; set; } = Faded;

    public Color TitleEnableColor { get; set; } = Color.White;

    public Color TitleDisableColor { get; set; } = Faded;

    public GameObject? ForegroundObject { get; set; }

    public void SetAmount(int amount)
    {
        if (AmountText != null)
        {
            AmountText.Value = amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Each part is checked on its own, so a cell without a title still changes its background and
    /// mark.
    /// </summary>
    public void SetActive(bool status)
    {
        if (BackgrundImage != null)
        {
            BackgrundImage.Color = status ? BackgroundEnableColor : BackgroundDisableColor;
        }

        if (TitleText != null)
        {
            TitleText.Color = status ? TitleEnableColor : TitleDisableColor;
        }

        ForegroundObject?.SetActive(status);
    }
}
