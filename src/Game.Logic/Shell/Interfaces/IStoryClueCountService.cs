namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>How far the player is in a story, counted over the clue records marked as clues.</summary>
public interface IStoryClueCountService
{
    /// <summary>The clues of the story the player has ever collected.</summary>
    int GetFoundClues(string storyId);

    /// <summary>Whether the player has ever collected the clue in the story.</summary>
    bool IsFound(string clueId, string storyId);

    /// <summary>The clues the story's game data holds.</summary>
    int GetTotalClues(string storyId);
}
