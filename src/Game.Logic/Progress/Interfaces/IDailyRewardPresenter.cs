namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The daily reward's popup, declared here so the reward system can show it.</summary>
public interface IDailyRewardPresenter
{
    /// <summary>Whether the scene has a popup with one cell per reward.</summary>
    bool CanShow(int rewardCount);

    /// <summary>Pauses the reactions and shows the amounts with <paramref name="currentDay"/>'s cell marked; closing
    /// it resumes them a frame later and runs <paramref name="onClose"/> once.</summary>
    void Show(int[] rewards, int currentDay, Action onClose);

    void Close();
}
