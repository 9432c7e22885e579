/*
 * Checks when the hint button lights up, on a fake clock. A session start or a find made while the
 * light is out starts a one-minute delay, and the light comes on when it ends. A press while lit
 * is counted in the player's ActionCounter, under one name for players with enough coins and
 * another for the rest. Once the counter that applies is used up, no delay leads to a light.
 */
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Tests.Progress.Hints;

public sealed class HintLightTests
{
    private readonly HintRig _rig = new();

    public HintLightTests()
    {
        // The tests find this one clue again and again, and each find has to reach the light.
        _rig.Explore.AddClue("clue.a", setup: clue => clue.MaxAmount = 0);
    }

    [Fact]
    public void The_light_comes_a_minute_after_the_start_or_the_last_find_and_a_find_while_lit_puts_it_out()
    {
        _rig.Light.HandleSessionStart(1);
        _rig.Clock.Advance(TimeSpan.FromSeconds(50));
        _rig.Explore.Finder.InitFindClue("clue.a");
        // 109 s after the start but only 59 s after the find: the find restarted the minute.
        _rig.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.False(_rig.LightStream.Value);
        _rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(_rig.LightStream.Value);
        Assert.Equal(["HintLight.Show"], _rig.Events);

        // A find while lit only puts the light out. It starts no new delay, so five minutes later
        // it is still dark, and it takes another find to bring it back.
        _rig.Explore.Finder.InitFindClue("clue.a");
        Assert.False(_rig.LightStream.Value);
        _rig.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.False(_rig.LightStream.Value);

        _rig.Explore.Finder.InitFindClue("clue.a");
        _rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(_rig.LightStream.Value);
    }

    [Fact]
    public void Three_lit_presses_exhaust_each_counter_and_the_other_counter_lights_again_once_the_coins_reach_24()
    {
        _rig.Light.HandleSessionStart(1);
        for (var press = 0; press < HintConstants.MaxShowAmount; press++)
        {
            _rig.Clock.Advance(TimeSpan.FromMinutes(1));
            Assert.True(_rig.LightStream.Value);
            _rig.Light.IncrementAction();
            _rig.Light.IncrementAction();
            // The press has already put the light out, so this find starts the delay for the next
            // round.
            _rig.Explore.Finder.InitFindClue("clue.a");
        }

        Assert.Equal(3, _rig.Explore.PlayerData.ActionCounter[HintConstants.ActionNameWithoutMoney]);
        // Each counted press is saved at once, beside the three finds' own saves; the second press of each round counted nothing.
        Assert.Equal(6, _rig.Explore.SaveRequests);
        _rig.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.False(_rig.LightStream.Value);

        _rig.Explore.PlayerData.Money = 24;
        // The find starts a new delay, and with 24 coins the other counter applies, which is still
        // unused.
        _rig.Explore.Finder.InitFindClue("clue.a");
        _rig.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(_rig.LightStream.Value);
        _rig.Light.IncrementAction();
        Assert.Equal(1, _rig.Explore.PlayerData.ActionCounter[HintConstants.ActionNameWithMoney]);
    }

    [Fact]
    public void A_scene_start_with_an_exhausted_counter_starts_no_delay()
    {
        _rig.Explore.PlayerData.ActionCounter[HintConstants.ActionNameWithoutMoney] = 3;

        _rig.Light.HandleSessionStart(2);
        _rig.Clock.Advance(TimeSpan.FromMinutes(2));

        Assert.False(_rig.LightStream.Value);
        Assert.Empty(_rig.Events);
    }
}
