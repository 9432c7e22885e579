using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class ExitGameSystem : IExitGameSystem
{
    private readonly ISaveStream _saveStream;
    private readonly ICorvaneSaveSystem _saveSystem;
    private readonly IApplicationQuitService _quitService;

    public ExitGameSystem(ISaveStream saveStream, ICorvaneSaveSystem saveSystem, IApplicationQuitService quitService)
    {
        _saveStream = saveStream;
        _saveSystem = saveSystem;
        _quitService = quitService;
    }

    public void Exit()
    {
        // The player's last find may still wait for its frame; quitting must not lose it.
        _saveStream.OnNext();
        _saveSystem.FlushPendingSave();
        _quitService.Quit();
    }
}
