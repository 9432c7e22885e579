using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

/// <summary>
/// The phone's back key in a story scene: each press saves and quits through <see cref="IExitGameSystem"/>, before
/// any other rung is asked, for as long as the scene lives. On the desktop (no <see cref="PhoneBackKeyMode"/>) it
/// takes no presses, since Escape goes back one level there and the launcher's rung saves and quits.
/// </summary>
internal sealed class AndroidExitButtonSystem
{
    // Neither disposable nor a back-key handler itself: the scene's rungs end the registration, a disposable would be
    // built first of all (pulling the save system ahead of the handlers it must find built), and a handler contract
    // would build the scene's other rungs at this binding's place.
    public AndroidExitButtonSystem(IExitGameSystem exitGameSystem, PhoneBackKeyMode? phone = null, ISceneBackKeyRungs? rungs = null)
    {
        if (phone is not null && rungs is not null)
        {
            rungs.Add(BackKeyRanks.PhoneExit, new ExitOnPress(exitGameSystem));
        }
    }

    private sealed class ExitOnPress : IBackKeyHandler
    {
        private readonly IExitGameSystem _exitGameSystem;

        public ExitOnPress(IExitGameSystem exitGameSystem)
        {
            _exitGameSystem = exitGameSystem;
        }

        public bool HandleBackKey()
        {
            _exitGameSystem.Exit();
            return true;
        }
    }
}
