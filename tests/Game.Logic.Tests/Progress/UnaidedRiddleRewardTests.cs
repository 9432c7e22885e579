using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>Rewards for riddles solved without their hints: a riddle counts only while none of the main story's hints
/// that need it open was taken, and the whole set is every riddle such a hint names.</summary>
public sealed class UnaidedRiddleRewardTests
{
    private readonly RewardRig _r = new();
    private readonly CompletedRiddleStream _completed = new();

    public UnaidedRiddleRewardTests()
    {
        _r.Rig.GameData.Hints.Add(new HintEntity { Id = "hint.safe", RequireOpenedRiddle = "riddle.safe", Story = _r.Rig.StoryOne });
        _r.Rig.GameData.Hints.Add(new HintEntity { Id = "hint.clock", RequireOpenedRiddle = "riddle.clock", Story = _r.Rig.StoryOne });
        // Another story's hint on the same riddle id does not make a riddle of this story aided.
        _r.Rig.GameData.Hints.Add(new HintEntity { Id = "hint.other", RequireOpenedRiddle = "riddle.safe", Story = _r.Rig.StoryTwo });
        _r.Reward("r.safe", RewardType.CompleteWithoutHint, custom: "riddle.safe");
        _r.Reward("r.two", RewardType.CompleteWithoutHint, count: 2);
        _r.Reward("r.all", RewardType.CompleteWithoutHint, all: true);
        _r.Reward("r.other", RewardType.CompleteWithoutHint, _r.Rig.StoryTwo, count: 1);
    }

    [Theory]
    [InlineData("riddle.safe", "", "r.safe")]
    [InlineData("riddle.safe riddle.door", "", "r.safe r.two")]
    [InlineData("riddle.safe riddle.clock", "", "r.safe r.two r.all")]
    [InlineData("riddle.safe riddle.clock", "hint.safe", "")]
    [InlineData("riddle.door riddle.clock", "hint.safe", "r.two")]
    [InlineData("riddle.safe", "hint.other", "r.safe")]
    public void Solved_riddles_open_the_custom_count_and_whole_set_rewards_only_when_unaided(string solved, string hintsTaken, string expected)
    {
        var manager = _r.Manager();
        using var rule = new CompleteWithoutHintsRewardSystem(manager, _r.Rig.PlayerData, _completed,
            new ExplorationRig.FixedGameDataRepository(_r.Rig.GameData), _r.Rig.Stories);
        foreach (var hint in hintsTaken.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _r.Rig.PlayerData.UsedHints.Add(hint);
        }

        foreach (var id in solved.Split(' '))
        {
            _r.Rig.PlayerData.CompletedRiddles.Add(id);
            _completed.OnNext(new RiddleEntity { Id = id });
            _r.Popup.OnNext(false);
        }

        Assert.Equal(expected, string.Join(" ", _r.Shown));
    }
}
