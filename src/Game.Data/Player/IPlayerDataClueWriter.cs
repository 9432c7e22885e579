namespace MZ.Corvane.Data.Player;

/// <summary>The only write path of the inventory and collected lists; used by the clue data manager alone.</summary>
public interface IPlayerDataClueWriter
{
    /// <summary>Appends to the inventory.</summary>
    void AddClue(ClueHolder clueHolder);

    /// <summary>Appends to the collected list.</summary>
    void AddCollectedClue(ClueHolder clueHolder);

    /// <summary>Removes from the inventory every entry with the holder's clue id and story id; the collected list
    /// is not touched.</summary>
    void RemoveClue(IClueHolder clueHolder);

    /// <summary>Removes the collected entry of that clue and story; only a new game does.</summary>
    void RemoveCollectedClue(IClueHolder clueHolder);
}
