/*
 * Reports the screen's height in units of a canvas that is 1920 wide.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Shell;

internal sealed class MainCanvasView : Component, IMainCanvasView
{
    private const float ReferenceWidth = 1920f;

    private readonly IScreen _screen;

    public MainCanvasView(IScreen screen)
    {
        _screen = screen;
    }

    public float GetCanvasHeight()
    {
        var info = _screen.Info.CurrentValue;
        // A 2400 by 1080 screen has scale 1.25 and gives 864; a width of zero gives 0 instead of a
        // division by zero.
        return info.Width > 0 ? info.Height / (info.Width / ReferenceWidth) : 0f;
    }
}
