/*
 * Checks that the banner service creates its banner once, reports a height that follows Show and
 * Hide, and sends revenue in fives. HandleSessionStart leads to the creation, but the simulator
 * must also have finished starting, and the two may happen in either order. After that the
 * simulator refreshes the banner every 30 seconds of the rig's clock.
 */
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class BannerAdServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_is_created_once_whether_the_layer_started_before_or_after_the_first_session(bool sessionFirst)
    {
        using var rig = new AdsRig(startRewarded: false);
        // Only begins the start: its delay runs on the fake clock, which has not moved, so with
        // sessionFirst the session arrives before the simulator is ready.
        rig.Simulator.InitializeSdk();
        if (!sessionFirst)
        {
            rig.Started();
        }

        using var banner = new ApplovinBannerAdService(rig.Simulator, rig.Settings, rig.Revenue);
        banner.HandleSessionStart(1);
        rig.Started();
        banner.HandleSessionStart(2);
        // One load and nine refreshes give ten impressions. The 2 seconds already spent in Started
        // are too few to reach an eleventh.
        rig.Seconds(1.5 + (30 * 9) + 1);

        // Ten refreshes of one banner make two batches; a second creation would double every impression.
        Assert.True(banner.IsCreated);
        Assert.Equal([5, 5], rig.Service.Batches.Where(b => b.Unit == rig.Settings.BannerAdUnitId).Select(b => b.Batch.Count));
    }

    [Fact]
    public void Height_follows_show_and_hide_and_the_strip_with_it()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        using var banner = new ApplovinBannerAdService(rig.Simulator, rig.Settings, rig.Revenue);
        var heights = new List<float>();
        // Subscribing delivers the current height at once, which is the first 0 in the expected
        // list.
        banner.Height.Subscribe(heights.Add);
        banner.HandleSessionStart(1);
        rig.Seconds(40);

        banner.Show();
        var visible = rig.Simulator.BannerVisible.CurrentValue;
        banner.Hide();

        Assert.Equal([0f, 162f, 0f], heights);
        Assert.True(visible);
        Assert.False(rig.Simulator.BannerVisible.CurrentValue);
    }

    [Fact]
    public void Revenue_goes_in_batches_of_five_and_a_failed_report_is_not_sent_again()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        var reports = new ThrowingOnceRevenue();
        using var banner = new ApplovinBannerAdService(rig.Simulator, rig.Settings, reports);
        banner.HandleSessionStart(1);

        rig.Seconds(1.5 + (30 * 9));

        // The second attempt has 5 impressions, not 10, so those of the failed batch are dropped
        // and not carried over.
        Assert.Equal([5, 5], reports.Attempts);
        Assert.Single(reports.Delivered);
        Assert.Equal(5, reports.Delivered[0].Count);
    }

    /// <summary>
    /// Fails the first batch and keeps the later ones. The attempt is noted before the throw, so
    /// the failed one is counted as well.
    /// </summary>
    private sealed class ThrowingOnceRevenue : IApplovinAdAnalyticsSystem
    {
        public List<int> Attempts { get; } = new();

        public List<IReadOnlyList<AdInfo>> Delivered { get; } = new();

        /// <summary>
        /// Banner revenue has to arrive as a list; a single report would fail the test.
        /// </summary>
        public void LogAdRevenue(string adUnitId, AdInfo adInfo) => throw new NotSupportedException();

        public void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos)
        {
            Attempts.Add(adInfos.Count);
            if (Attempts.Count == 1)
            {
                throw new InvalidOperationException("analytics down");
            }

            Delivered.Add(adInfos);
        }
    }
}
