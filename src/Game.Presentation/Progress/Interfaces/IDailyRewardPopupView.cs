using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The daily reward popup with its day cells in order.</summary>
public interface IDailyRewardPopupView : IActivatedView
{
    IReadOnlyList<IDailyRewardElementView> ElementViews { get; }
}
