/*
 * Writes the riddle's title and progress strings into two optional text labels; each setter checks
 * its own label first, so a layout with one label missing still shows the other.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The title and progress labels of the find-the-differences riddle.</summary>
internal sealed class CompareImageContainerView : Component, ICompareImageContainerView
{
    public Text? Title { get; set; }

    public Text? Progress { get; set; }

    public void SetTitleText(string title)
    {
        if (Title != null)
        {
            Title.Value = title;
        }
    }

    public void SetProgressText(string progress)
    {
        if (Progress != null)
        {
            Progress.Value = progress;
        }
    }
}
