using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Gives the main menu the screen's aspect, kept between 16:9 and 2:1, once when the scene starts.</summary>
internal sealed class MainMenuAspectPresenter
{
    public const float MinAspect = 1.776f;
    public const float MaxAspect = 2f;

    public MainMenuAspectPresenter(IMainMenuAspectView[] views, IScreenMetricsService screen)
    {
        var safeArea = screen.GetSafeArea();
        var aspect = safeArea.ScreenHeight > 0f ? Math.Clamp(safeArea.ScreenWidth / safeArea.ScreenHeight, MinAspect, MaxAspect) : MinAspect;
        foreach (var view in views)
        {
            view.SetAspect(aspect);
        }
    }
}
