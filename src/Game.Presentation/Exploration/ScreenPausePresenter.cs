using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration;

/// <summary>Holds one pause count for every pause view while it is visible.</summary>
internal sealed class ScreenPausePresenter
{
    public ScreenPausePresenter(IScreenPauseView[] pauseViews, IScreenPauseSystem screenPauseSystem)
    {
        foreach (var view in pauseViews)
        {
            // Edges only: a view visible now holds its count from here, and repeated reports of the same state add
            // nothing.
            var visible = view.IsVisible;
            if (visible)
            {
                screenPauseSystem.StartPause();
            }

            view.SetOnVisibilityChanged(nowVisible =>
            {
                if (nowVisible == visible)
                {
                    return;
                }

                visible = nowVisible;
                if (nowVisible)
                {
                    screenPauseSystem.StartPause();
                }
                else
                {
                    screenPauseSystem.StopPause();
                }
            });
        }
    }
}
