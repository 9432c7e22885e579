/*
 * Follows an A/B test group from its draw through later runs, with the save system working on fake
 * storage. Start wires one run and returns the parts the tests look at; the player data is new
 * each time, so a group can reach the next run only through storage. FlushPendingSave has to come
 * before Restart, because the frame provider inside Start is never advanced and the delayed save
 * would not be written.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.AbTests;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Tests.Save;
using MZ.Localization;
using MZ.Randomness;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class AbTestInstallTests
{
    [Fact]
    public void A_fresh_install_in_a_story_scene_draws_once_and_a_later_run_reports_the_stored_group_without_drawing()
    {
        var storage = new FakeKeyValueStorage();
        var first = Start(storage, new FixedDraw(2));
        first.Save.FlushPendingSave();

        // The second run would draw 1, while the stored group is 2, so a repeated draw would
        // change both the group and the reported property.
        var second = Start(storage.Restart(), new FixedDraw(1));

        Assert.Equal(["Open New Location Ad Group=OpenMenu"], first.Service.Properties);
        Assert.Equal(1, first.Random.Draws);
        Assert.Equal(OpenNewLocationAbTest.OpenMenu, second.Test.GetGroup());
        Assert.Equal(["Open New Location Ad Group=OpenMenu"], second.Service.Properties);
        Assert.Equal(0, second.Random.Draws);
    }

    [Fact]
    public void An_install_that_started_in_the_launcher_draws_at_the_first_story_scene_that_binds_the_test()
    {
        var storage = new FakeKeyValueStorage();
        // The test object exists but is not handed to the save system, so nothing calls its
        // install hook, and the save is written without a group.
        var launcher = Start(storage, new FixedDraw(1), bound: false);
        launcher.Save.FlushPendingSave();
        Assert.Equal(OpenNewLocationAbTest.None, launcher.Test.GetGroup());

        var storyStorage = storage.Restart();
        var story = Start(storyStorage, new FixedDraw(1));
        story.Save.FlushPendingSave();
        var later = Start(storyStorage.Restart(), new FixedDraw(2));

        // The second run finds a save but no group in it, so it draws although this is not a fresh
        // install. The third run, set to draw 2, keeps the stored 1 and draws nothing.
        Assert.Equal((1, OpenNewLocationAbTest.MoveToLocation), (story.Random.Draws, story.Test.GetGroup()));
        Assert.Equal(["Open New Location Ad Group=MoveToLocation"], story.Service.Properties);
        Assert.Equal((0, OpenNewLocationAbTest.MoveToLocation), (later.Random.Draws, later.Test.GetGroup()));
    }

    private static (CorvaneSaveSystem Save, OpenNewLocationAbTestSystem Test, RecordingWrapper Service, FixedDraw Random) Start(
        FakeKeyValueStorage storage, FixedDraw random, bool bound = true)
    {
        var playerData = new PlayerData { Language = SystemLanguage.English };
        var logger = new RecordingLogger();
        var service = new RecordingWrapper();
        // One stream is shared by the test, the migrations and the save system; with separate
        // streams they could not hear each other.
        var stream = new SaveStream();
        var test = new OpenNewLocationAbTestSystem(playerData, new AnalyticsSystem(playerData, [service], logger), random, logger, stream);
        var exceptions = new RecordingExceptionHandler();
        var migrations = new PostLoadMigrationSystem([], playerData, stream, exceptions, logger);
        // The same test instance goes into two of the handler lists, or into neither when it is
        // not bound.
        var save = new CorvaneSaveSystem(
            playerData, [], [], bound ? [test] : [], exceptions, stream, migrations, bound ? [test] : [], new SaveFlushOnUnload(), new GlobalContext(), storage,
            new FakeFrameProvider(), new FakeTimeProvider(), logger);
        return (save, test, service, random);
    }

    /// <summary>
    /// Returns a fixed number whatever the bounds and counts the calls. The other members throw, so
    /// a draw by any other route fails the test.
    /// </summary>
    private sealed class FixedDraw(int value) : IRandomService
    {
        public int Draws { get; private set; }

        public int Range(int min, int max)
        {
            Draws++;
            return value;
        }

        public float Range(float min, float max) => throw new NotSupportedException();

        public int NextInt() => throw new NotSupportedException();

        public float NextFloat() => throw new NotSupportedException();

        public void SetSeed(int seed) => throw new NotSupportedException();
    }
}
