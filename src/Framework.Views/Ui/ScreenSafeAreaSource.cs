using Pellorium.Engine.Platform;
using R3;

namespace MZ.Ui;

/// <summary>The engine screen's safe area turned from y-down window pixels to the bottom-left origin the views use.</summary>
public sealed class ScreenSafeAreaSource : ISafeAreaSource
{
    private readonly IScreen _screen;

    public ScreenSafeAreaSource(IScreen screen)
    {
        _screen = screen;
    }

    public Observable<SafeArea> SafeArea => _screen.Info.Select(static info => From(info));

    public static SafeArea From(ScreenInfo info) => new(
        info.SafeArea.X,
        info.Height - info.SafeArea.Y - info.SafeArea.Height,
        info.SafeArea.Width,
        info.SafeArea.Height,
        info.Width,
        info.Height);
}
