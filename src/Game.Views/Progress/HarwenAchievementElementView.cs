/*
 * Shows an achievement row as reached or not by recolouring its seal and label; the row itself
 * stays visible either way.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A row of the second story's list: a seal and one text holding the title and the description.</summary>
internal sealed class HarwenAchievementElementView : Component, IAchievementElementView
{
    public string Id { get; set; } = string.Empty;

    public Image? Image { get; set; }

    public Text? TitleText { get; set; }

    public Color EnableImageColor { get; set; } = Color.White;

    public Color DisableImageColor { get; set; } = Color.Black;

    public Color EnableTextColor { get; set; } = Color.White;

    public Color DisableTextColor { get; set; } = Color.Black;

    /// <summary>
    /// Image and label are tested separately, so a row with just one of them still works.
    /// </summary>
    public void SetActive(bool status)
    {
        if (Image != null)
        {
            Image.Color = status ? EnableImageColor : DisableImageColor;
        }

        if (TitleText != null)
        {
            TitleText.Color = status ? EnableTextColor : DisableTextColor;
        }
    }

    /// <summary>
    /// rewardText alone becomes the label's value, so a caller that wants the description shown too
    /// has to pass both in it.
    /// </summary>
    public void SetText(string rewardText, string descriptionText)
    {
        if (TitleText != null)
        {
            TitleText.Value = rewardText;
        }
    }
}
