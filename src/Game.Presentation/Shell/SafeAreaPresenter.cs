/*
 * Reads the screen's safe area once, at construction, and applies that same value to each view;
 * later changes are not followed.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class SafeAreaPresenter
{
    public SafeAreaPresenter(ISafeAreaView[] views, IScreenMetricsService screen)
    {
        var safeArea = screen.GetSafeArea();
        foreach (var view in views)
        {
            view.ApplySafeArea(safeArea);
        }
    }
}
