using MZ.Corvane.Composition;
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;

namespace Pellorium.Game;

public sealed partial class GameApp : IBackKeyHandler
{
    /// <summary>The ladder's last rung: nothing is left to close or leave (the launcher), so save and quit.</summary>
    public bool HandleBackKey()
    {
        _logger.Info(LogTag, "Back key in the launcher: saving and quitting");
        GameComposition.FlushPendingSave(_runtime?.Scenes.ActiveContext);
        Quit();
        return true;
    }

    private IDisposable ListenToBackKey(EngineRuntime runtime)
    {
        // The composition hands the presses to the ladder; the executable owns its last rung.
        return runtime.Project.Container.Resolve<IBackKeyLadder>().Register(BackKeyRanks.Quit, this);
    }
}
