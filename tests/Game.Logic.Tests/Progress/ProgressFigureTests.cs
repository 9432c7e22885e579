/*
 * Checks how StringPlayerProgressService turns collected clues and owned rewards into percent and
 * count texts. Tests change the rig's player data and ask a service that Service() builds over
 * that same data, so figures follow changes made after it was built. Story two repeats the clue
 * ids e1 and e2, so counting by id alone or across stories would give wrong figures.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>The progress figures of the main menu over the rig's two stories; story one is the scene's story.</summary>
public sealed class ProgressFigureTests
{
    private readonly RewardRig _r = new();

    public ProgressFigureTests()
    {
        // Eight countable clues make exact halves possible: 1 of 8 is 12.5 and shows "12%", 3 of 8
        // is 37.5 and shows "38%".
        for (var i = 1; i <= 8; i++)
        {
            _r.Rig.AddClue("e" + i, _r.Rig.StoryOne, clue => clue.IsClue = true);
        }

        _r.Rig.AddClue("e1", _r.Rig.StoryTwo, clue => clue.IsClue = true);
        _r.Rig.AddClue("e2", _r.Rig.StoryTwo, clue => clue.IsClue = true);
        // A fake clue stays out of the total: 1 of 9 would show "11%" where "12%" is expected.
        _r.Rig.AddClue("fake", _r.Rig.StoryOne, clue => clue.IsFake = true);
    }

    [Theory]
    [InlineData(0, "0%")]
    [InlineData(1, "12%")]
    [InlineData(3, "38%")]
    [InlineData(8, "100%")]
    public void Evidence_percent_rounds_half_to_even_over_the_main_story(int held, string expected)
    {
        for (var i = 1; i <= held; i++)
        {
            _r.Rig.Hold("e" + i);
        }

        // Held in every case, so the row with 0 still has two collected clues and must show "0%".
        _r.Rig.Hold("e1", _r.Rig.StoryTwo);
        _r.Rig.Hold("e2", _r.Rig.StoryTwo);

        Assert.Equal(expected, Service().GetClueProgressPercent());
    }

    [Fact]
    public void Rewards_count_the_main_story_only_and_a_story_without_rewards_shows_zero()
    {
        var service = Service();
        Assert.Equal("0%", service.GetRewardsProgressPercent());

        _r.Reward("r.one", RewardType.FindClue);
        _r.Reward("r.two", RewardType.FindClue);
        _r.Reward("r.other", RewardType.FindClue, _r.Rig.StoryTwo);
        _r.Rig.PlayerData.Rewards.Add("r.other");
        Assert.Equal("0%", service.GetRewardsProgressPercent());
        _r.Rig.PlayerData.Rewards.Add("r.one");

        Assert.Equal("50%", service.GetRewardsProgressPercent());
    }

    [Fact]
    public void Game_progress_counts_collected_clues_and_owned_rewards_of_the_main_story_and_never_passes_one()
    {
        var service = Service();
        Assert.Equal(0f, service.GetGameProgress());
        _r.Reward("r.one", RewardType.FindClue);
        _r.Reward("r.other", RewardType.FindClue, _r.Rig.StoryTwo);
        _r.Rig.PlayerData.Rewards.Add("r.other");
        _r.Rig.Hold("e1");
        _r.Rig.Hold("e1", _r.Rig.StoryTwo);

        // Nine is the main story's 8 clues plus r.one; only e1 counts as collected, although
        // r.other and story two's e1 are held.
        Assert.Equal(1f / 9, service.GetGameProgress(), 5);
        Assert.Equal("11%", service.GetGameProgressPercent());

        for (var i = 2; i <= 8; i++)
        {
            _r.Rig.Hold("e" + i);
        }

        _r.Rig.PlayerData.Rewards.Add("r.one");
        // r.one is now owned twice: 8 clues plus 2 entries would be 10 of 9, yet the progress
        // stops at 1.
        _r.Rig.PlayerData.Rewards.Add("r.one");
        Assert.Equal(1f, service.GetGameProgress());
        Assert.Equal("100%", service.GetGameProgressPercent());
        Assert.Equal("8 / 8", service.GetClueProgress("{0} / {1}"));
        // A format that names a missing argument comes back unchanged instead of throwing.
        Assert.Equal("bad {2}", service.GetClueProgress("bad {2}"));
    }

    private StringPlayerProgressService Service() =>
        new(_r.Rig.PlayerData, _r.Rig.Clues, _r.Rig.Stories, new ExplorationRig.FixedGameDataRepository(_r.Rig.GameData), _r.Rig.Logger);
}
