using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Tests.Core;
using R3;
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class MigrationTests
{
    [Theory]
    [InlineData(0, "b3,a3,m4", 4)]
    [InlineData(3, "m4", 4)]
    [InlineData(4, "", 4)]
    public void Active_migrations_above_the_last_step_run_by_step_keeping_binding_order_for_ties(int last, string expected, int after)
    {
        var fixture = new MigrationFixture(last);
        var migrations = new IPostLoadMigration[]
        {
            new RecordingMigration(4, fixture.Journal, name: "m4"),
            new RecordingMigration(1, fixture.Journal, isActive: false, name: "inactive"),
            new RecordingMigration(3, fixture.Journal, name: "b3"),
            new RecordingMigration(3, fixture.Journal, name: "a3"),
        };

        fixture.Apply(migrations);

        Assert.Equal(expected, string.Join(",", fixture.Journal));
        Assert.Equal(after, fixture.PlayerData.LastMigration);
        Assert.Equal(expected.Length > 0 ? 1 : 0, fixture.SaveRequests);
        Assert.Equal(expected.Length > 0 ? ["Migration applied. Last migration step: 4"] : [], fixture.Logger.Infos);
    }

    [Fact]
    public void A_failing_migration_is_reported_the_others_run_and_it_runs_again_next_time()
    {
        var fixture = new MigrationFixture(0);
        var migrations = new IPostLoadMigration[]
        {
            new RecordingMigration(2, fixture.Journal),
            new RecordingMigration(3, fixture.Journal, fails: true),
            new RecordingMigration(4, fixture.Journal),
        };

        fixture.Apply(migrations);

        Assert.Equal(["migration 2", "migration 3", "migration 4"], fixture.Journal);
        Assert.Single(fixture.Exceptions.Exceptions);
        Assert.Equal(2, fixture.PlayerData.LastMigration);
        Assert.Equal(1, fixture.SaveRequests);
    }
}
