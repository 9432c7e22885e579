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
    public void The_first_start_of_an_install_draws_saves_the_group_and_a_later_run_reads_it_without_drawing()
    {
        var storage = new FakeKeyValueStorage();
        var first = Start(storage, new FixedDraw(2));
        first.Save.FlushPendingSave();

        var second = Start(storage.Restart(), new FixedDraw(1));

        Assert.Equal(["Open New Location Ad Group=OpenMenu"], first.Service.Properties);
        Assert.Equal(OpenNewLocationAbTest.OpenMenu, second.Test.GetGroup());
        Assert.Empty(second.Service.Properties);
        Assert.Equal(0, second.Random.Draws);
    }

    private static (CorvaneSaveSystem Save, OpenNewLocationAbTestSystem Test, RecordingWrapper Service, FixedDraw Random) Start(
        FakeKeyValueStorage storage, FixedDraw random)
    {
        var playerData = new PlayerData { Language = SystemLanguage.English };
        var logger = new RecordingLogger();
        var service = new RecordingWrapper();
        var test = new OpenNewLocationAbTestSystem(playerData, new AnalyticsSystem(playerData, [service], logger), random, logger);
        var stream = new SaveStream();
        var exceptions = new RecordingExceptionHandler();
        var migrations = new PostLoadMigrationSystem([], playerData, stream, exceptions, logger);
        var save = new CorvaneSaveSystem(
            playerData, [], [], [], exceptions, stream, migrations, [test], new GlobalContext(), storage,
            new FakeFrameProvider(), new FakeTimeProvider(), logger);
        return (save, test, service, random);
    }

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
