/*
 * Checks how RewardManager separates paying a reward from showing it. OpenReward pays 15 coins and
 * records the id at once; the first reward is shown and later ones wait in PendingRewards. The
 * popup stream drives the queue: true marks the popup open, and the test's false closes it and
 * brings up the next. Pending ids live in player data, so they outlast a disposed manager.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Tests.Progress;

public sealed class RewardManagerTests
{
    private readonly RewardRig _r = new();

    [Fact]
    public void Rewards_opened_together_are_paid_at_once_and_shown_one_per_close_oldest_first()
    {
        var manager = _r.Manager(new RewardRig.ThrowingHandler());
        var rewards = new[] { "r.a", "r.b", "r.c" }.Select(id => _r.Reward(id, RewardType.FindClue)).ToArray();

        foreach (var reward in rewards)
        {
            manager.OpenReward(reward);
        }

        // The popup for r.a is still open, but all three are already paid: 3 × 15 = 45.
        Assert.Equal(["r.a"], _r.Shown);
        Assert.Equal(45, _r.Rig.PlayerData.Money);
        Assert.Equal(["r.b", "r.c"], _r.Rig.PlayerData.PendingRewards);

        _r.Popup.OnNext(false);
        Assert.Equal(["r.a", "r.b"], _r.Shown);
        _r.Popup.OnNext(false);
        _r.Popup.OnNext(false);

        Assert.Equal(["r.a", "r.b", "r.c"], _r.Shown);
        Assert.Empty(_r.Rig.PlayerData.PendingRewards);
        // One failure is recorded per announcement, and the showing handler still runs each time.
        Assert.Equal(3, _r.Rig.Exceptions.Exceptions.Count);
        Assert.Equal(["r.a", "r.b", "r.c"], _r.Rig.PlayerData.Rewards);
    }

    [Fact]
    public void An_owned_reward_pays_and_shows_nothing_and_a_watched_advert_doubles_the_coins()
    {
        var manager = _r.Manager();
        var reward = _r.Reward("r.a", RewardType.FindClue);
        manager.OpenReward(reward);
        _r.Popup.OnNext(false);
        var saves = _r.Rig.SaveRequests;

        manager.OpenReward(reward);
        Assert.Equal(15, _r.Rig.PlayerData.Money);
        Assert.Equal(saves, _r.Rig.SaveRequests);

        // The advert's answer arrives after the popup has closed and pays r.a's 15 coins a second
        // time without a new announcement.
        _r.Double.OnNext(true);
        Assert.Equal(30, _r.Rig.PlayerData.Money);
        Assert.Equal(["r.a"], _r.Shown);
    }

    [Fact]
    public void Rewards_still_waiting_when_the_scene_ends_are_shown_after_the_next_load_of_their_own_story()
    {
        var first = _r.Manager();
        foreach (var reward in new[] { _r.Reward("r.a", RewardType.FindClue), _r.Reward("r.b", RewardType.FindClue),
                     _r.Reward("r.two", RewardType.FindClue, _r.Rig.StoryTwo) })
        {
            first.OpenReward(reward);
        }

        first.Dispose();
        // No reward has this id: loading drops it from the queue with a warning, while r.two stays
        // for its own story.
        _r.Rig.PlayerData.PendingRewards.Add("r.gone");
        _r.Rig.Events.Clear();

        var next = _r.Manager();
        next.PostGameLoad();

        Assert.Equal(["r.b"], _r.Shown);
        Assert.Equal(["r.two"], _r.Rig.PlayerData.PendingRewards);
        Assert.Single(_r.Rig.Logger.Warnings, line => line.Contains("'r.gone'", StringComparison.Ordinal));
        // All three were paid when opened, so showing r.b later adds nothing.
        Assert.Equal(45, _r.Rig.PlayerData.Money);
    }
}
