/*
 * Holds what a PostLoadMigrationSystem needs and records what it does: log lines, exceptions and
 * save requests, next to a journal for the migrations to write to.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Tests.Save;

internal sealed class MigrationFixture
{
    public MigrationFixture(int lastMigration)
    {
        PlayerData.LastMigration = lastMigration;
        // Property initialisers run before the constructor body, so the stream already exists
        // here.
        Stream.Stream.Subscribe(this, static (_, fixture) => fixture.SaveRequests++);
    }

    public List<string> Journal { get; } = new();

    public PlayerData PlayerData { get; } = new();

    public SaveStream Stream { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public RecordingExceptionHandler Exceptions { get; } = new();

    public int SaveRequests { get; private set; }

    /// <summary>
    /// Builds a new system each time over the same player data, so a second call acts like the next
    /// start of the game.
    /// </summary>
    public void Apply(IPostLoadMigration[] migrations) =>
        new PostLoadMigrationSystem(migrations, PlayerData, Stream, Exceptions, Logger).ApplyMigrations();
}
