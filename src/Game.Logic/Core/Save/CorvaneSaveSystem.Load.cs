using System.Globalization;
using MZ.Corvane.Data.Player;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Save;

internal sealed partial class CorvaneSaveSystem
{
    private void Load()
    {
        if (!_playerData.SaveLoaded && !_storage.HasKey(SaveConstants.PlayerDataKey))
        {
            StartFresh();
            return;
        }

        foreach (var handler in _preGameLoadHandlers)
        {
            try
            {
                handler.PreGameLoad();
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }

        if (!ReadDocument())
        {
            StartFresh();
            return;
        }

        try
        {
            _migrationSystem.ApplyMigrations();
        }
        catch (Exception exception)
        {
            _exceptionHandler.Handle(exception);
        }

        if (!_globalContext.SessionStarted)
        {
            _playerData.SessionNumber++;
            _globalContext.SessionStarted = true;

            // Without a write the count would be lost in a run in which nothing else requests a save.
            RequestSave();
        }

        StartSession();
        foreach (var handler in _postGameLoadHandlers)
        {
            try
            {
                handler.PostGameLoad();
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }
    }

    /// <summary>A fresh install, or a save that could not be read and was kept aside: a new player's first session.</summary>
    private void StartFresh()
    {
        foreach (var abTest in _abTestSystems)
        {
            try
            {
                abTest.OnInstall(_playerData);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }

        // Counted now, so a later scene of this run does not count a second session.
        _globalContext.SessionStarted = true;
        _playerData.LastMigration = SaveConstants.LatestMigrationStep;
        StartSession();
        _playerData.SaveLoaded = true;
        RequestSave();
    }

    private void StartSession()
    {
        foreach (var handler in _sessionStartHandlers)
        {
            try
            {
                handler.HandleSessionStart(_playerData.SessionNumber);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }
    }

    /// <summary>Fills the player data from the save once per run; false when the document could not be read.</summary>
    private bool ReadDocument()
    {
        if (_playerData.SaveLoaded)
        {
            return true;
        }

        var text = _storage.GetString(SaveConstants.PlayerDataKey) ?? string.Empty;
        try
        {
            foreach (var repair in PlayerDataJson.Fill(_playerData, text))
            {
                _logger.Warning("[Save] The saved player data in '" + _storage.Location + "' was mended: " + repair);
            }

            _playerData.SaveLoaded = true;
            return true;
        }
        catch (PlayerDataFormatException exception)
        {
            var keptAs = KeepUnreadable(text);
            PlayerDataJson.ResetToDefaults(_playerData);
            _exceptionHandler.Handle(new PlayerDataFormatException(
                "[Save] " + exception.Message + " (in '" + _storage.Location + "'); the document is kept under '" + keptAs + "' and the game starts fresh",
                exception));
            return false;
        }
    }

    /// <summary>Copies the unreadable document to a key of its own and writes it to disk before anything can
    /// overwrite the save.</summary>
    private string KeepUnreadable(string text)
    {
        var stamp = _timeProvider.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var key = SaveConstants.UnreadableDocumentKeyPrefix + stamp;
        for (var attempt = 1; _storage.HasKey(key); attempt++)
        {
            key = SaveConstants.UnreadableDocumentKeyPrefix + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }

        _storage.SetString(key, text);
        Flush("the unreadable save's copy");
        return key;
    }
}
