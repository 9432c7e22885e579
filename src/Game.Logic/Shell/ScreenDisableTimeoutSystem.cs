using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

/// <summary>Keeps the display awake during play: a player reading a clue or thinking over a riddle touches nothing
/// for minutes.</summary>
internal sealed class ScreenDisableTimeoutSystem : ISessionStartHandler
{
    private readonly IScreenSleepService _screenSleep;

    public ScreenDisableTimeoutSystem(IScreenSleepService screenSleep)
    {
        _screenSleep = screenSleep;
    }

    public void HandleSessionStart(int sessionNumber) => _screenSleep.SetNeverSleep();
}
