/*
 * Checks that StoryClueCountService counts by matching the clues held in PlayerData against the
 * clue repository. A held clue counts only when the repository has an entry with its id, in the
 * same story, marked IsClue. The test data is built from near misses of that rule.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Shell;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class StoryClueCountServiceTests
{
    private static readonly StoryEntity Varden = new() { Id = "story.varden" };
    private static readonly StoryEntity Harwen = new() { Id = "story.harwen" };

    [Fact]
    public void Only_evidence_of_the_story_counts_found_and_in_total()
    {
        // Varden has two pieces of evidence and one plain item. clue.a exists in both stories, so
        // an id alone does not identify a clue.
        var clues = new[]
        {
            new ClueEntity { Id = "clue.a", IsClue = true, Story = Varden },
            new ClueEntity { Id = "clue.b", IsClue = true, Story = Varden },
            new ClueEntity { Id = "item.c", IsClue = false, Story = Varden },
            new ClueEntity { Id = "clue.a", IsClue = true, Story = Harwen },
        };
        var playerData = new PlayerData();
        IPlayerDataClueWriter writer = playerData;
        // None of these three counts for Varden: clue.a is held for Harwen, item.c is not evidence
        // and clue.gone has no entity.
        writer.AddCollectedClue(new ClueHolder("clue.a", 1, Harwen.Id));
        writer.AddCollectedClue(new ClueHolder("item.c", 1, Varden.Id));
        writer.AddCollectedClue(new ClueHolder("clue.gone", 1, Varden.Id));
        var service = new StoryClueCountService(playerData, new Clues(clues));

        Assert.Equal(0, service.GetFoundClues(Varden.Id));
        Assert.Equal(2, service.GetTotalClues(Varden.Id));
        Assert.Equal(1, service.GetFoundClues(Harwen.Id));
        Assert.True(service.IsFound("clue.a", Harwen.Id));
        Assert.False(service.IsFound("clue.a", Varden.Id));

        // Added after the service has already answered, so the count must follow the player's data
        // and rise from 0 to 1.
        writer.AddCollectedClue(new ClueHolder("clue.b", 1, Varden.Id));

        Assert.Equal(1, service.GetFoundClues(Varden.Id));
    }

    private sealed class Clues(IReadOnlyList<IClueEntity> clues) : IClueRepository
    {
        /// <summary>
        /// The lookups throw, so the test fails if the service takes a route other than GetAllClues
        /// or GetCluesInStory.
        /// </summary>
        public IClueEntity GetClue(string id) => throw new NotSupportedException();

        public IClueEntity GetClue(string id, string storyId) => throw new NotSupportedException();

        public IClueEntity[] GetClues(string id) => throw new NotSupportedException();

        public IClueEntity? GetClueOrDefault(string id) => throw new NotSupportedException();

        public IReadOnlyList<IClueEntity> GetAllClues() => clues;

        public IEnumerable<IClueEntity> GetCluesInStory(string storyId, Func<IClueEntity, bool> predicate) =>
            clues.Where(clue => clue.Story?.Id == storyId && predicate(clue));
    }
}
