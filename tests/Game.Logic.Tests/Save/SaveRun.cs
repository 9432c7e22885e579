/*
 * Wires a CorvaneSaveSystem to fakes that tests can control and read. Scenes started from one
 * SaveRun share its player data, context, storage, clock and logs, while each gets its own save
 * stream, migration system and unload flush. Next moves on to a new run that keeps only what
 * reached the disk.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Logic.Tests.Save;

/// <summary>One run of the game: the run's player data, context and store, and a way to start scenes in it.</summary>
internal sealed class SaveRun
{
    public SaveRun(FakeKeyValueStorage? storage = null)
    {
        Storage = storage ?? new FakeKeyValueStorage();
        PlayerData = new PlayerData { Language = SystemLanguage.English };
    }

    public FakeKeyValueStorage Storage { get; }

    public PlayerData PlayerData { get; }

    public GlobalContext GlobalContext { get; } = new();

    public TestClock Clock { get; } = new();

    public FakeFrameProvider Frames => Clock.Frames;

    public FakeTimeProvider Time => Clock.Time;

    public RecordingLogger Logger { get; } = new();

    public RecordingExceptionHandler ExceptionHandler { get; } = new();

    public List<string> Journal { get; } = new();

    /// <summary>
    /// Player data and context start fresh here; saved values come back only when a scene's save
    /// system loads them from the storage.
    /// </summary>
    public SaveRun Next() => new(Storage.Restart());

    /// <summary>Starts a scene with these handlers (each every kind of hook) and migrations.</summary>
    public SaveScene StartScene(RecordingHandler[]? handlers = null, IPostLoadMigration[]? migrations = null, bool abTests = true)
    {
        // The same array fills the pre-load, post-load and session-start roles, and the A/B test
        // role too unless abTests is false.
        handlers ??= [];
        var stream = new SaveStream();
        // Shares the scene's stream with the save system, so a save requested by a migration
        // reaches this scene's own pending write.
        var migrationSystem = new PostLoadMigrationSystem(migrations ?? [], PlayerData, stream, ExceptionHandler, Logger);
        var flushOnUnload = new SaveFlushOnUnload();
        var system = new CorvaneSaveSystem(
            PlayerData,
            handlers,
            handlers,
            handlers,
            ExceptionHandler,
            stream,
            migrationSystem,
            abTests ? handlers : [],
            flushOnUnload,
            GlobalContext,
            Storage,
            Frames,
            Time,
            Logger);
        // The scene holds the same flush object as the system, which lets its disposal write a
        // pending save.
        return new SaveScene(system, stream, flushOnUnload);
    }
}
