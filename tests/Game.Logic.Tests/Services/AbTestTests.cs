/*
 * Checks how the A/B test systems choose, keep and report a group, with the AbGroup dictionary of
 * the player data as their store. The systems that take a random service draw in OnInstall and
 * answer GetGroup from the stored number, while those built without one answer with a fixed group.
 * OnInstall is called directly here, with no save system around it. The systems in a test share
 * one PlayerData, so an instance made later sees what an earlier one stored.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.AbTests;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class AbTestTests
{
    [Theory]
    [InlineData(1, "MoveToLocation", "Banner")]
    [InlineData(2, "OpenMenu", "NoBanner")]
    public void Drawing_tests_store_the_drawn_group_at_install_and_read_it_later(int draw, string locationGroup, string bannerGroup)
    {
        var playerData = new PlayerData();
        var service = new RecordingWrapper();
        var logger = new RecordingLogger();
        var analytics = new AnalyticsSystem(playerData, [service], logger);
        var random = new ScriptedRandom(draw);
        var location = new OpenNewLocationAbTestSystem(playerData, analytics, random, logger, new SaveStream());
        var banner = new AdBannerAbTestSystem(playerData, analytics, random, logger, new SaveStream());
        // Before OnInstall the dictionary has no entry for this test, and the answer is None.
        Assert.Equal(OpenNewLocationAbTest.None, location.GetGroup());

        location.OnInstall(playerData);
        banner.OnInstall(playerData);
        // 3 - draw is the other group, 2 for a draw of 1 and 1 for a draw of 2, so a right answer
        // from this instance can only come from the stored number.
        var later = new OpenNewLocationAbTestSystem(playerData, analytics, new ScriptedRandom(3 - draw), logger, new SaveStream());

        Assert.Equal(new Dictionary<string, int> { ["OpenNewLocation"] = draw, ["AdBanner"] = draw }, playerData.AbGroup);
        Assert.Equal(locationGroup, later.GetGroup().ToString());
        Assert.Equal(bannerGroup, banner.GetGroup().ToString());
        Assert.Equal([$"Open New Location Ad Group={locationGroup}", $"Ad Banner Group={bannerGroup}"], service.Properties);
        Assert.Contains($"[AB] OpenNewLocation - {locationGroup}", logger.Infos);
        // Each OnInstall draws exactly once, with the bounds 1 and 3; the groups tested here are 1
        // and 2.
        Assert.Equal([(1, 3), (1, 3)], random.Ranges);
    }

    [Fact]
    public void A_stored_group_is_kept_over_a_new_draw_and_fixed_tests_ignore_what_is_stored()
    {
        var playerData = new PlayerData();
        playerData.AbGroup["OpenNewLocation"] = 2;
        // Gives the interstitial test a stored entry to ignore; its group below is fixed.
        playerData.AbGroup["InterstitialAd"] = 3;
        var service = new RecordingWrapper();
        var analytics = new AnalyticsSystem(playerData, [service], new RecordingLogger());

        new OpenNewLocationAbTestSystem(playerData, analytics, new ScriptedRandom(1), new RecordingLogger(), new SaveStream()).OnInstall(playerData);

        // The draw would give 1, but an entry that already exists is not overwritten.
        Assert.Equal(2, playerData.AbGroup["OpenNewLocation"]);
        Assert.Equal(["Open New Location Ad Group=MoveToLocation"], service.Properties);
        Assert.Equal(InterstitialAbTest.FullAd, new InterstitialAbTestSystem(playerData, analytics).GetGroup());
        Assert.Equal(RiddleAdAbTest.WithRiddleAd, new RiddleAdAbTestSystem(playerData, analytics).GetGroup());
        Assert.Equal(SkipRiddleAbTest.SkipAd, new SkipRiddleAbTestSystem(playerData, analytics).GetGroup());
        var startMenu = new StartMenuAbTestSystem(playerData, analytics);
        startMenu.OnInstall(playerData);
        Assert.Equal((StartMenuAbTest.StartLocation, "StartMenu"), (startMenu.GetGroup(), startMenu.GetTestKey()));
        // Still only the two entries planted above: OnInstall of the start menu test stores
        // nothing.
        Assert.Equal(2, playerData.AbGroup.Count);
    }

    /// <summary>
    /// Returns the given number and records the bounds of each call, so a test can check both how
    /// often and in what range a system drew.
    /// </summary>
    private sealed class ScriptedRandom(int value) : IRandomService
    {
        public List<(int Min, int Max)> Ranges { get; } = new();

        public int Range(int min, int max)
        {
            Ranges.Add((min, max));
            return value;
        }

        public float Range(float min, float max) => throw new NotSupportedException();

        public int NextInt() => throw new NotSupportedException();

        public float NextFloat() => throw new NotSupportedException();

        public void SetSeed(int seed) => throw new NotSupportedException();
    }
}
