using MZ.Corvane.Data.Models;

namespace Pellorium.ContentTool.Sources;

/// <summary>One story's records as its YAML file gives them.</summary>
internal sealed class StorySource
{
    public StorySource(string file, StoryEntity story)
    {
        File = file;
        Story = story;
    }

    public string File { get; }

    public StoryEntity Story { get; }

    public List<LocationEntity> Locations { get; } = new();

    public List<ClueEntity> Clues { get; } = new();

    public List<ScreenEntity> Screens { get; } = new();

    public List<RiddleEntity> Riddles { get; } = new();

    public List<ReactionEntity> Reactions { get; } = new();

    public List<HintEntity> Hints { get; } = new();

    public List<SuspectEntity> Suspects { get; } = new();

    public List<RewardEntity> Rewards { get; } = new();

    public List<CraftRule> CraftRules { get; } = new();

    /// <summary>Per riddle id, the clues whose texts or pictures hold its answer (the source's "Learn"); not game
    /// data, read only by the walkthrough of the check.</summary>
    public Dictionary<string, List<string>> RiddleLearn { get; } = new(StringComparer.Ordinal);
}
