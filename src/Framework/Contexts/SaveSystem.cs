/*
 * Collects save records from the contexts and writes them together, at most once per burst of
 * requests. RequestSave starts a one-frame timer whose handle, _scheduled, also serves as the
 * pending flag; the timer or FlushPendingSave then runs Save. The lock is checked when Save runs,
 * not when it is requested.
 */
using MZ.Diagnostics;
using R3;

namespace MZ.Contexts;

public sealed class SaveSystem : ISaveSystem, IDisposable
{
    private readonly IContextProvider _contextProvider;
    private readonly IGameSaveJsonService _gameSaveJsonService;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    private IDisposable? _scheduled;
    private bool _locked;

    public SaveSystem(
        IContextProvider contextProvider,
        IGameSaveJsonService gameSaveJsonService,
        FrameProvider frameProvider,
        IMzLogger logger)
    {
        _contextProvider = contextProvider;
        _gameSaveJsonService = gameSaveJsonService;
        _frameProvider = frameProvider;
        _logger = logger;
    }

    public void RequestSave()
    {
        if (_scheduled is not null)
        {
            return;
        }

        // Three requests in one frame start one timer and cause one write.
        _scheduled = Observable.TimerFrame(1, _frameProvider).Subscribe(this, static (_, system) => system.Save());
    }

    public void SetLocked(bool locked)
    {
        _locked = locked;
    }

    public void FlushPendingSave()
    {
        if (_scheduled is not null)
        {
            Save();
        }
    }

    public void Dispose()
    {
        // Drops a pending save without writing it; call FlushPendingSave first to keep it.
        _scheduled?.Dispose();
        _scheduled = null;
    }

    private void Save()
    {
        // Cleared first so that a failure below never leaves the system refusing every later request.
        var scheduled = _scheduled;
        _scheduled = null;
        // After a flush this stops the timer from saving a second time.
        scheduled?.Dispose();
        // Tested after the pending flag is cleared, so unlocking later does not revive this
        // request.
        if (_locked)
        {
            return;
        }

        var saves = new List<object>(_contextProvider.Contexts.Count);
        foreach (var (context, factory) in _contextProvider.Contexts)
        {
            if (!factory.IgnoreSave)
            {
                saves.Add(factory.CreateSave(context));
            }
        }

        // Nothing is rescheduled on failure; the state stays unsaved until another RequestSave.
        if (!_gameSaveJsonService.SaveGameContext(saves))
        {
            _logger.Warning(GameSaveJsonService.Tag + " Contexts were not saved; the next request tries again.");
        }
    }
}
