using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineScreenMetricsService : IScreenMetricsService
{
    private readonly IScreen _screen;

    public EngineScreenMetricsService(IScreen screen)
    {
        _screen = screen;
    }

    public SafeAreaRect GetSafeArea() => ToSafeArea(_screen.Info.CurrentValue);

    // The engine measures y downward; the layout measures it from the bottom edge.
    internal static SafeAreaRect ToSafeArea(ScreenInfo info) => new(
        info.SafeArea.X,
        info.Height - info.SafeArea.Y - info.SafeArea.Height,
        info.SafeArea.Width,
        info.SafeArea.Height,
        info.Width,
        info.Height);
}
