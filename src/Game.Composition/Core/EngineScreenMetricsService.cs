using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineScreenMetricsService : IScreenMetricsService
{
    private readonly IScreen _screen;

    public EngineScreenMetricsService(IScreen screen)
    {
        _screen = screen;
    }

    // The views lay the safe area out from the bottom edge too, so both read it through the one conversion.
    public SafeAreaRect GetSafeArea() => ScreenSafeArea.From(_screen.Info.CurrentValue);
}
