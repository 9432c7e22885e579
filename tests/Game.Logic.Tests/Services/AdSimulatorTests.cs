/*
 * Drives the advert simulator directly on a fake clock and checks its overlay, its event streams
 * and its banner refreshes. AdsRig supplies it already started and without the rewarded service,
 * so the only rewarded loads and shows are those the tests make. Time moves only when a test
 * advances it, so a load needs its full delay before the advert can be shown.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class AdSimulatorTests
{
    [Fact]
    public void The_overlay_counts_down_pays_a_rewarded_advert_only_at_its_end_and_closes_with_a_hide()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        var unit = rig.Settings.RewardedAdUnitId;
        var seen = new List<string>();
        var events = rig.Simulator.RewardedEvents;
        events.Displayed.Subscribe(_ => seen.Add("displayed"));
        events.RevenuePaid.Subscribe(_ => seen.Add("revenue"));
        events.RewardReceived.Subscribe(_ => seen.Add("reward"));
        events.Hidden.Subscribe(_ => seen.Add("hidden"));
        rig.Simulator.LoadRewardedAd(unit);
        rig.Time.Advance(AdsRig.LoadDelay);

        rig.Simulator.ShowRewardedAd(unit);
        // The rig's rewarded countdown is 10 seconds, so 9.75 leaves 0.25 and the reward is still
        // unpaid; the next quarter second ends it.
        rig.Seconds(9.75);
        var beforeEnd = (rig.Simulator.RemainingSeconds, seen.Contains("reward"));
        rig.Seconds(0.25);
        // The overlay is still open at zero. Only Close clears it, and the hidden event therefore
        // comes last.
        var atEnd = (rig.Simulator.RemainingSeconds, rig.Simulator.Overlay.CurrentValue);
        rig.Simulator.Close();

        Assert.Equal((0.25, false), beforeEnd);
        Assert.Equal((0.0, (AdFormat?)AdFormat.Rewarded), atEnd);
        Assert.Equal(["displayed", "revenue", "reward", "hidden"], seen);
        Assert.Null(rig.Simulator.Overlay.CurrentValue);
        // A shown advert is used up, so the unit is not ready until it is loaded again.
        Assert.False(rig.Simulator.IsRewardedAdReady(unit));
    }

    [Fact]
    public void Showing_an_unloaded_advert_fails_to_display_and_opens_nothing()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        var failures = 0;
        rig.Simulator.RewardedEvents.DisplayFailed.Subscribe(_ => failures++);

        rig.Simulator.ShowRewardedAd("never-loaded");

        Assert.Equal(1, failures);
        Assert.Null(rig.Simulator.Overlay.CurrentValue);
    }

    [Fact]
    public void Banner_refreshes_keep_taking_turns_among_the_networks()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        var paid = new List<AdEventArgs>();
        using var subscription = rig.Simulator.BannerEvents.RevenuePaid.Subscribe(paid.Add);
        rig.Simulator.CreateBanner("banner");
        rig.Simulator.StartBannerAutoRefresh("banner");

        // The load takes 1.5 seconds and gives the first impression; four refreshes 30 seconds
        // apart bring the total to five, and the last second is margin.
        rig.Seconds(AdsRig.LoadDelay.TotalSeconds + (30 * 4) + 1);

        Assert.Equal(5, paid.Count);
        Assert.All(paid, args => Assert.Equal(("banner", "BANNER"), (args.AdUnitId, args.AdInfo!.AdFormat)));
        var networks = paid.Select(args => args.AdInfo!.NetworkName).ToList();
        // Sorting the names keeps the check independent of which network comes first.
        Assert.Equal(["Simulated Network A", "Simulated Network B"], networks.Distinct().Order());
        for (var i = 1; i < networks.Count; i++)
        {
            Assert.NotEqual(networks[i - 1], networks[i]);
        }
    }
}
