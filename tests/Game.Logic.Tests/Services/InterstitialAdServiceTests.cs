/*
 * Drives the interstitial service through AdsRig with a clock that moves only when a test advances
 * it. The tests cover the cooldowns between adverts, recovery after a ready advert has expired,
 * and load events that belong to another ad unit. Each one steps time, calls Show, closes the
 * simulated advert and then compares the return values with AdCount, IsLoaded, RetryAttempt or the
 * recorded events.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class InterstitialAdServiceTests
{
    // Each step: seconds after the previous one, placement, whether an advert shows.
    public static TheoryData<string, (double Wait, string Placement, bool Shown)[]> Cooldowns() => new()
    {
        { "45 s after the first, 30 s after later ones", [(100, "Move Location", true), (44, "Move Location", false), (1.5, "Move Location", true), (29, "Move Location", false), (1.5, "Move Location", true)] },
        { "transition adverts 60 s apart", [(100, "Transition Move Location", true), (50, "Transition Move Location", false), (0, "Move Location", true), (11, "Transition Move Location", false), (20, "Transition Move Location", true)] },
    };

    /// <summary>
    /// In the second case the transition advert at 11 s is refused although 61 s have passed since
    /// the last transition advert, because a plain one ran 11 s earlier. It shows 20 s later, when
    /// both gaps are long enough. Refused shows restart nothing: in the first case 44 s fails and
    /// 45.5 s passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cooldowns))]
    public void Cooldowns_hold_between_interstitials(string rule, (double Wait, string Placement, bool Shown)[] steps)
    {
        _ = rule;
        using var rig = new AdsRig(startRewarded: false).Started();
        var outcomes = new List<bool>();

        foreach (var (wait, placement, _) in steps)
        {
            rig.Seconds(wait);
            outcomes.Add(rig.Interstitial.Show(placement));
            // Runs after refused shows too, when no advert is open.
            rig.Simulator.Close();
        }

        Assert.Equal(steps.Select(s => s.Shown), outcomes);
        Assert.Equal(steps.Count(s => s.Shown), rig.Interstitial.AdCount);
        Assert.All(rig.Service.Events, e => Assert.StartsWith("Ad.Show|Network=Applovin;Banner=Interstitial;Placement=", e, StringComparison.Ordinal));
    }

    [Fact]
    public void A_show_with_nothing_ready_clears_the_flag_and_loads_so_it_recovers_without_starting_a_cooldown()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        rig.Interstitial.Show(AdConstants.MoveLocation);
        rig.Simulator.Close();
        // 50 s is past the 45 s cooldown, so the refusal below can only come from the missing
        // advert.
        rig.Seconds(50);
        Assert.True(rig.Interstitial.IsLoaded.CurrentValue);
        rig.Simulator.ExpireReadyAdverts();

        Assert.False(rig.Interstitial.Show(AdConstants.MoveLocation));
        Assert.False(rig.Interstitial.IsLoaded.CurrentValue);
        rig.Time.Advance(AdsRig.LoadDelay);

        Assert.True(rig.Interstitial.IsLoaded.CurrentValue);
        // Only the load delay has passed since the refusal, so this show would fail if the refused
        // one had started a cooldown.
        Assert.True(rig.Interstitial.Show(AdConstants.MoveLocation));
        Assert.Equal(2, rig.Interstitial.AdCount);
    }

    [Fact]
    public void Notifications_of_another_unit_change_nothing()
    {
        using var rig = new AdsRig(startRewarded: false);
        // Queued before the rig starts, because the start sets off the first load.
        rig.Simulator.FailNextLoads(AdFormat.Interstitial, 1);
        rig.Started();
        rig.Simulator.LoadInterstitial("another-unit");
        rig.Time.Advance(AdsRig.LoadDelay);

        Assert.False(rig.Interstitial.IsLoaded.CurrentValue);
        // A success of the other unit taken as our own would have set IsLoaded and reset this
        // count.
        Assert.Equal(1, rig.Interstitial.RetryAttempt);
    }
}
