/*
 * Turns the shell's keep-awake request into the engine's NeverSleep flag, which this class only
 * sets and never clears.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineScreenSleepService : IScreenSleepService
{
    private readonly IScreenSleep _screenSleep;

    public EngineScreenSleepService(IScreenSleep screenSleep)
    {
        _screenSleep = screenSleep;
    }

    public void SetNeverSleep() => _screenSleep.NeverSleep = true;
}
