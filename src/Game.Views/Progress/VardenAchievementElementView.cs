/*
 * Draws an achievement row in one of two states. SetActive picks the medal, title and description
 * colours from enable and disable pairs and swaps the borders, while SetText changes only the
 * strings. The two calls touch different properties, so they can come in either order. Parts left
 * unset in the layout are skipped.
 */
using Pellorium.Engine.Mathematics;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A row of the first story's list: medal, title and description, with a border for achieved rows.</summary>
internal sealed class VardenAchievementElementView : Component, IAchievementElementView
{
    public string Id { get; set; } = string.Empty;

    public Image? Image { get; set; }

    public GameObject? ActiveBorder { get; set; }

    public GameObject? InactiveBorder { get; set; }

    public Text? TitleText { get; set; }

    public Text? DescriptionText { get; set; }

    public Color EnableImageColor { get; set; } = Color.White;

    /// <summary>
    /// The disabled colours default to black and the enabled ones to white; a layout can override
    /// each of the six separately.
    /// </summary>
    public Color DisableImageColor { get; set; } = Color.Black;

    public Color EnableTitleTextColor { get; set; } = Color.White;

    public Color DisableTitleTextColor { get; set; } = Color.Black;

    public Color EnableDescriptionTextColor { get; set; } = Color.White;

    public Color DisableDescriptionTextColor { get; set; } = Color.Black;

    /// <summary>
    /// Both states assign every colour, so a row can be switched back and forth without leftovers
    /// from the earlier state.
    /// </summary>
    public void SetActive(bool status)
    {
        if (Image != null)
        {
            Image.Color = status ? EnableImageColor : DisableImageColor;
        }

        if (TitleText != null)
        {
            TitleText.Color = status ? EnableTitleTextColor : DisableTitleTextColor;
        }

        if (DescriptionText != null)
        {
            DescriptionText.Color = status ? EnableDescriptionTextColor : DisableDescriptionTextColor;
        }

        // The borders get opposite values: true shows ActiveBorder and hides InactiveBorder, and
        // false does the reverse.
        ActiveBorder?.SetActive(status);
        InactiveBorder?.SetActive(!status);
    }

    public void SetText(string rewardText, string descriptionText)
    {
        if (TitleText != null)
        {
            TitleText.Value = rewardText;
        }

        if (DescriptionText != null)
        {
            DescriptionText.Value = descriptionText;
        }
    }
}
