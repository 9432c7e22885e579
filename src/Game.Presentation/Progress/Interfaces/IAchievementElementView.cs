using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>One row of an achievement list; every row stays visible, and <see cref="IActivatedView.SetActive"/>
/// marks it achieved (true) or not yet (false).</summary>
public interface IAchievementElementView : IActivatedView
{
    /// <summary>The reward the row stands for, set in the scene.</summary>
    string Id { get; }

    void SetText(string rewardText, string descriptionText);
}
