/*
 * Checks which post-load migrations run, in which order, and what is kept when one fails. Each
 * test builds recording migrations, applies them through a MigrationFixture, and compares the
 * journal, the stored last step and the number of save requests. A second Apply on the same
 * fixture plays the next start of the game.
 */
using MZ.Corvane.Logic.Core.Save;
using R3;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class MigrationTests
{
    /// <summary>
    /// From step 0 the list sorts to b3, a3, m4: the two step-3 entries keep their order in the
    /// array, and the inactive one is left out. From step 3 only m4 is above the stored step, and
    /// from 4 nothing runs, so there is no save and no log line.
    /// </summary>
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

    /// <summary>
    /// An exclamation mark makes that step fail. In "2,3,3!,4" the first step-3 migration succeeds,
    /// yet the stored step stays at 2 because its twin failed, so both run again next time. In
    /// "2!,3,4" nothing completes, so the stored step stays 0 and no save is requested.
    /// </summary>
    [Theory]
    [InlineData("2,3!,4", "migration 2,migration 3", 2, 1, "migration 3,migration 4")]
    [InlineData("2!,3,4", "migration 2", 0, 0, "migration 2,migration 3,migration 4")]
    [InlineData("2,3,3!,4", "migration 2,migration 3,migration 3", 2, 1, "migration 3,migration 3,migration 4")]
    public void The_first_failing_migration_is_reported_and_stops_the_later_ones_which_run_next_time(
        string steps, string journal, int lastAfter, int saves, string nextJournal)
    {
        var fixture = new MigrationFixture(0);

        fixture.Apply(Migrations(steps, fixture.Journal, failing: true));

        // The failing migration is in the journal too, because it writes its name before it
        // throws.
        Assert.Equal(journal, string.Join(",", fixture.Journal));
        Assert.Single(fixture.Exceptions.Exceptions);
        Assert.Equal(lastAfter, fixture.PlayerData.LastMigration);
        Assert.Equal(saves, fixture.SaveRequests);

        // The next start, the fault gone: the failed step and those after it run, the ones before it do not.
        fixture.Journal.Clear();
        fixture.Apply(Migrations(steps, fixture.Journal, failing: false));

        Assert.Equal(nextJournal, string.Join(",", fixture.Journal));
        Assert.Equal(4, fixture.PlayerData.LastMigration);
    }

    /// <summary>
    /// The mark is trimmed before the number is parsed and counts only when failing is true, so the
    /// same text gives the faulty first run and the clean second one.
    /// </summary>
    private static IPostLoadMigration[] Migrations(string steps, List<string> journal, bool failing) =>
        steps.Split(',')
            .Select(step => (IPostLoadMigration)new RecordingMigration(
                int.Parse(step.TrimEnd('!'), System.Globalization.CultureInfo.InvariantCulture), journal, fails: failing && step.EndsWith('!')))
            .ToArray();
}
