using System.Globalization;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// Applies, in ascending step order (ties in binding order), every active migration above the player's last applied
/// step. A migration that throws goes to the exception handler and the others still run; the last applied step then
/// stops below the failed one, so it and those after it run again at the next start.
/// </summary>
internal sealed class PostLoadMigrationSystem : IPostLoadMigrationSystem
{
    private readonly IPostLoadMigration[] _migrations;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IGameLogger _logger;

    public PostLoadMigrationSystem(
        IPostLoadMigration[] migrations,
        IPlayerData playerData,
        ISaveStream saveStream,
        IExceptionHandler exceptionHandler,
        IGameLogger logger)
    {
        _migrations = migrations;
        _playerData = playerData;
        _saveStream = saveStream;
        _exceptionHandler = exceptionHandler;
        _logger = logger;
    }

    public void ApplyMigrations()
    {
        var pending = new List<IPostLoadMigration>();
        foreach (var migration in _migrations)
        {
            if (migration.IsActive && migration.Step > _playerData.LastMigration)
            {
                pending.Add(migration);
            }
        }

        if (pending.Count == 0)
        {
            return;
        }

        // List.Sort is not stable; equal steps must keep their binding order.
        var ordered = pending.OrderBy(migration => migration.Step).ToList();
        var lastApplied = _playerData.LastMigration;
        var failed = false;
        foreach (var migration in ordered)
        {
            try
            {
                migration.Apply();
                if (!failed)
                {
                    lastApplied = migration.Step;
                }
            }
            catch (Exception exception)
            {
                failed = true;
                _exceptionHandler.Handle(exception);
            }
        }

        if (lastApplied != _playerData.LastMigration)
        {
            _playerData.LastMigration = lastApplied;
            _logger.Info(string.Format(CultureInfo.InvariantCulture, SaveConstants.MigrationAppliedFormat, lastApplied));
        }

        _saveStream.OnNext();
    }
}
