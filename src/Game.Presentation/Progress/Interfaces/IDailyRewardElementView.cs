using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>One day of the daily reward; <see cref="IActivatedView.SetActive"/> marks it as today's.</summary>
public interface IDailyRewardElementView : IActivatedView
{
    void SetAmount(int amount);
}
