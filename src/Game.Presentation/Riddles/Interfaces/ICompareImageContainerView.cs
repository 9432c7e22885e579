namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The title and progress labels of the find-the-differences riddle; either may be absent.</summary>
public interface ICompareImageContainerView
{
    void SetTitleText(string title);

    void SetProgressText(string progress);
}
