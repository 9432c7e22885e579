using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// Reads the save into the player data once per run, runs the scene's start-up sequence on every scene start, and
/// writes the player data on request, 30 frames of the update provider later (one pending write at a time).
/// A handler, hook or migration that throws goes to the exception handler and the rest of the sequence still runs.
/// When the scene goes (<see cref="SaveFlushOnUnload"/>) it writes a pending save at once and takes no more requests.
/// </summary>
internal sealed partial class CorvaneSaveSystem : ICorvaneSaveSystem
{
    private readonly PlayerData _playerData;
    private readonly IPreGameLoadHandler[] _preGameLoadHandlers;
    private readonly IPostGameLoadHandler[] _postGameLoadHandlers;
    private readonly ISessionStartHandler[] _sessionStartHandlers;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IPostLoadMigrationSystem _migrationSystem;
    private readonly IAbTestSystemBase[] _abTestSystems;
    private readonly GlobalContext _globalContext;
    private readonly IKeyValueStorage _storage;
    private readonly FrameProvider _frameProvider;
    private readonly TimeProvider _timeProvider;
    private readonly IMzLogger _logger;
    private readonly IDisposable _saveSubscription;
    private IDisposable? _pendingSave;
    private long _requestFrame;
    private bool _unloaded;

    public CorvaneSaveSystem(
        PlayerData playerData,
        IPreGameLoadHandler[] preGameLoadHandlers,
        IPostGameLoadHandler[] postGameLoadHandlers,
        ISessionStartHandler[] sessionStartHandlers,
        IExceptionHandler exceptionHandler,
        ISaveStream saveStream,
        IPostLoadMigrationSystem migrationSystem,
        IAbTestSystemBase[] abTestSystems,
        SaveFlushOnUnload flushOnUnload,
        GlobalContext globalContext,
        IKeyValueStorage storage,
        FrameProvider frameProvider,
        TimeProvider timeProvider,
        IMzLogger logger)
    {
        _playerData = playerData;
        _preGameLoadHandlers = preGameLoadHandlers;
        _postGameLoadHandlers = postGameLoadHandlers;
        _sessionStartHandlers = sessionStartHandlers;
        _exceptionHandler = exceptionHandler;
        _migrationSystem = migrationSystem;
        _abTestSystems = abTestSystems;
        _globalContext = globalContext;
        _storage = storage;
        _frameProvider = frameProvider;
        _timeProvider = timeProvider;
        _logger = logger;
        _saveSubscription = saveStream.Stream.Subscribe(this, static (_, system) => system.RequestSave());
        flushOnUnload.Register(Unload);
        Load();
    }

    public bool HasPendingSave => _pendingSave is not null;

    public void FlushPendingSave()
    {
        if (_pendingSave is null)
        {
            return;
        }

        WritePending();
    }

    private void Unload()
    {
        if (_unloaded)
        {
            return;
        }

        FlushPendingSave();
        _unloaded = true;
        _saveSubscription.Dispose();
    }

    private void RequestSave()
    {
        if (_unloaded)
        {
            return;
        }

        if (_pendingSave is not null)
        {
            _logger.Info(SaveConstants.AlreadyInProgressMessage);
            return;
        }

        _requestFrame = _frameProvider.GetFrameCount();
        _logger.Log(MzLogLevel.Debug, SaveTrace.Requested(_requestFrame));
        _pendingSave = Observable.TimerFrame(SaveConstants.SaveDelayFrames, _frameProvider)
            .Subscribe(this, static (_, system) => system.WritePending());
    }

    private void WritePending()
    {
        // Cleared first, so a failing write never leaves every later request refused as "in progress".
        var pending = _pendingSave;
        _pendingSave = null;
        pending?.Dispose();
        Write();
    }

    private void Write()
    {
        var json = PlayerDataJson.Serialize(_playerData);
        _storage.SetString(SaveConstants.PlayerDataKey, json);
        if (Flush("the player data"))
        {
            // Logged only once the document is on the disk, so whoever reads the log after a crash can tell which
            // request the file on the disk answers.
            _logger.Log(MzLogLevel.Debug, SaveTrace.Written(_frameProvider.GetFrameCount(), _requestFrame, json));
        }
    }

    private bool Flush(string what)
    {
        try
        {
            _storage.Flush();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The text stays in the store's memory, so the next flush writes it.
            _logger.Error("[Save] Unable to write " + what + " to disk: " + exception.Message, exception);
            return false;
        }
    }
}
