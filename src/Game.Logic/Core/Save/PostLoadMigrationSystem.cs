using System.Globalization;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// Applies, in ascending step order (ties in binding order), every active migration above the player's last applied
/// step. The first migration that throws goes to the exception handler and ends the run: the last applied step stays
/// below it, so it and those after it run again, once, at the next start.
/// </summary>
internal sealed class PostLoadMigrationSystem : IPostLoadMigrationSystem
{
    private readonly IPostLoadMigration[] _migrations;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IMzLogger _logger;

    public PostLoadMigrationSystem(
        IPostLoadMigration[] migrations,
        IPlayerData playerData,
        ISaveStream saveStream,
        IExceptionHandler exceptionHandler,
        IMzLogger logger)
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
        var appliedAny = false;
        foreach (var migration in ordered)
        {
            try
            {
                migration.Apply();
            }
            catch (Exception exception)
            {
                // Later steps may build on this one, so none of them runs; the start-up goes on, and this step and
                // those after it are tried again at the next start. A sibling of the same step that already ran
                // is not counted as done either, so the whole step runs again.
                _exceptionHandler.Handle(exception);
                lastApplied = LastCompleteStepBelow(ordered, migration.Step, _playerData.LastMigration);
                break;
            }

            appliedAny = true;
            lastApplied = migration.Step;
        }

        if (lastApplied != _playerData.LastMigration)
        {
            _playerData.LastMigration = lastApplied;
            _logger.Info(string.Format(CultureInfo.InvariantCulture, SaveConstants.MigrationAppliedFormat, lastApplied));
        }

        if (appliedAny)
        {
            _saveStream.OnNext();
        }
    }

    private static int LastCompleteStepBelow(List<IPostLoadMigration> ordered, int failedStep, int previous)
    {
        var last = previous;
        foreach (var migration in ordered)
        {
            if (migration.Step >= failedStep)
            {
                break;
            }

            last = migration.Step;
        }

        return last;
    }
}
