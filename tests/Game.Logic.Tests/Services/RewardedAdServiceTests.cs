/*
 * Follows rewarded adverts through AdsRig, whose simulator can fail loads or displays, expire
 * ready adverts and report a reward twice. The tests check that the callback runs once and only
 * for a watched advert, that IsLoaded tracks what can be shown, and that failed loads are retried
 * with growing waits. Time moves only through the rig, so waits can be compared exactly.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class RewardedAdServiceTests
{
    /// <summary>
    /// Seven failures in a row wait 2, 4, 8, 16, 32, 64 and 64 s. The success that follows resets
    /// the count, so the eighth failure waits 2 s again.
    /// </summary>
    [Fact]
    public void Failed_loads_wait_two_to_the_power_of_the_failures_capped_at_sixty_four_seconds_and_a_success_resets()
    {
        // Left unstarted, so the subscriptions and queued failures are in place before the first
        // load.
        using var rig = new AdsRig();
        var failures = new List<double>();
        var loads = new List<double>();
        rig.Simulator.RewardedEvents.LoadFailed.Subscribe(_ => failures.Add(Now(rig)));
        rig.Simulator.RewardedEvents.Loaded.Subscribe(_ => loads.Add(Now(rig)));
        rig.Simulator.FailNextLoads(AdFormat.Rewarded, 7);

        rig.Seconds(300);
        // Uses up the loaded advert, so closing it sets off a new load, which the queued failure
        // then hits.
        rig.Rewarded!.Show(null, "Riddle");
        rig.Simulator.FailNextLoads(AdFormat.Rewarded, 1);
        rig.Simulator.Close();
        rig.Seconds(10);

        // Pairs each failure with the next result: failures one to six with the failure after
        // them, the seventh with the first success and the eighth with the second.
        var nextAttempts = failures.Skip(1).Take(6).Append(loads[0]).Append(loads[1]);
        // A result arrives one load delay after its attempt begins, so that delay is taken off to
        // leave the pure wait.
        var waits = failures.Zip(nextAttempts, (failed, next) => next - failed - AdsRig.LoadDelay.TotalSeconds);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], waits);
        Assert.Equal(0, rig.Rewarded.RetryAttempt);
    }

    private static double Now(AdsRig rig) => (rig.Time.GetUtcNow() - rig.Time.Start).TotalSeconds;

    [Fact]
    public void A_watched_advert_pays_once_even_when_the_reward_is_reported_twice_and_then_reloads()
    {
        using var rig = new AdsRig().Started();
        var service = rig.Rewarded!;
        var flags = new List<bool>();
        service.IsLoaded.Subscribe(flags.Add);
        var paid = 0;

        rig.Simulator.DuplicateNextReward();
        service.Show(() => paid++, "Riddle", "safe", null);
        Assert.Equal(AdFormat.Rewarded, rig.Simulator.Overlay.CurrentValue);
        rig.Seconds(4);
        // The advert lasts 10 s, so 6 remain after 4; the last argument is the number of decimals
        // compared.
        Assert.Equal(6, rig.Simulator.RemainingSeconds, 3);
        rig.Seconds(6);
        rig.Simulator.Close();
        rig.Time.Advance(AdsRig.LoadDelay);

        Assert.Equal(1, paid);
        // Subscribing delivers the current value at once, which accounts for the first true.
        Assert.Equal([true, false, true], flags);
        Assert.Equal(
            [
                "Ad.Show|Network=Applovin;Banner=RewardedVideo;Placement=Riddle;Current Story=varden",
                "Ad.Reward|Network=Applovin;Banner=RewardedVideo;Placement=Riddle;Riddle=safe;Current Story=varden",
            ],
            rig.Service.Events);
        Assert.Single(rig.Service.Batches);
    }

    /// <summary>
    /// Both endings must leave the callback unused: closing after 3 s of 10, and an advert that
    /// never appears.
    /// </summary>
    [Theory]
    [InlineData("closed early")]
    [InlineData("display failed")]
    public void An_advert_that_does_not_pay_runs_nothing_and_reads_not_loaded_until_the_next_load(string ending)
    {
        using var rig = new AdsRig().Started();
        var service = rig.Rewarded!;
        var paid = 0;

        if (ending == "display failed")
        {
            rig.Simulator.FailNextDisplay();
        }

        service.Show(() => paid++, "Incoming Call");
        rig.Seconds(3);
        rig.Simulator.Close();
        rig.Seconds(10);

        Assert.Equal(0, paid);
        Assert.True(service.IsLoaded.CurrentValue);
        // Makes the load after the next advert fail, so the service becomes loaded again only
        // through a retry within the 20 s below.
        rig.Simulator.FailNextLoads(AdFormat.Rewarded, 1);
        service.Show(() => paid++, "Incoming Call");
        rig.Simulator.Close();
        Assert.False(service.IsLoaded.CurrentValue);
        Assert.False(rig.Simulator.IsRewardedAdReady(rig.Settings.RewardedAdUnitId));
        rig.Seconds(20);
        Assert.Equal(0, paid);
        Assert.True(service.IsLoaded.CurrentValue);
    }

    /// <summary>
    /// Show is called before anything has loaded. The advert that loads later must neither open by
    /// itself nor run the old callback.
    /// </summary>
    [Fact]
    public void A_show_with_nothing_ready_drops_the_callback_so_a_late_reward_pays_nobody()
    {
        using var rig = new AdsRig();
        var service = rig.Rewarded!;
        var paid = 0;

        service.Show(() => paid++, "Achievement");
        rig.Started();
        rig.Seconds(30);

        Assert.Equal(0, paid);
        Assert.Empty(rig.Service.Events);
        Assert.Null(rig.Simulator.Overlay.CurrentValue);
    }

    [Fact]
    public void A_show_after_the_ready_advert_expired_reads_not_loaded_reloads_and_the_next_offer_plays()
    {
        using var rig = new AdsRig().Started();
        var service = rig.Rewarded!;
        var flags = new List<bool>();
        service.IsLoaded.Subscribe(flags.Add);
        // Collects names instead of a count, to tell which of the two callbacks ran.
        var paid = new List<string>();

        rig.Simulator.ExpireReadyAdverts();
        service.Show(() => paid.Add("expired"), "Achievement");
        Assert.False(service.IsLoaded.CurrentValue);
        Assert.Null(rig.Simulator.Overlay.CurrentValue);

        rig.Time.Advance(AdsRig.LoadDelay);
        Assert.Equal([true, false, true], flags);
        Assert.Equal(2, rig.Logger.Infos.Count(line => line == "Applovin Loaded"));

        service.Show(() => paid.Add("second"), "Achievement");
        // One second longer than the advert, so the reward is earned before closing.
        rig.Seconds(11);
        rig.Simulator.Close();

        Assert.Equal(["second"], paid);
        // Only the first event is compared, as others may follow it.
        Assert.Equal(["Ad.Show|Network=Applovin;Banner=RewardedVideo;Placement=Achievement;Current Story=varden"], rig.Service.Events.Take(1));
    }

    /// <summary>
    /// No rewarded advert plays here, so the one batch that arrives must come from the
    /// interstitial, as its INTER format confirms.
    /// </summary>
    [Fact]
    public void Interstitial_revenue_travels_with_rewarded_revenue()
    {
        using var rig = new AdsRig().Started();

        rig.Interstitial.Show("Move Location");
        rig.Simulator.Close();

        Assert.Single(rig.Service.Batches);
        Assert.Equal("INTER", rig.Service.Batches[0].Batch[0].AdFormat);
    }
}
