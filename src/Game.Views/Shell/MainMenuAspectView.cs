/*
 * Passes an aspect ratio to the fitter set in the layout, or to the one on its own object.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class MainMenuAspectView : Component, IMainMenuAspectView
{
    public AspectRatioFitter? Fitter { get; set; }

    public void SetAspect(float aspect)
    {
        // The fitter found is kept, so later calls skip the lookup; without one the call does
        // nothing.
        var fitter = Fitter ??= GetComponent<AspectRatioFitter>();
        if (fitter != null)
        {
            fitter.AspectRatio = aspect;
        }
    }
}
