namespace MZ.Corvane.Data.Player;

/// <summary>One entry of the inventory or of the collected clues. Clue ids are unique only within a story, so an
/// entry is identified by its clue id and its story id together.</summary>
public interface IClueHolder
{
    string ClueId { get; }

    int Amount { get; set; }

    string? StoryId { get; set; }
}
