namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Enters play: the screens menu, the move into the location, the playing status, the start event and the
/// door sound, in that order.</summary>
public interface IStartGameSystem
{
    /// <summary>Does nothing for a location that is not open, or when the move did not happen; true when play
    /// started. A location counts as open when its needed clues are held or when it was opened before (an item
    /// that opened it may have been used up since).</summary>
    bool StartGame(string location, string? startScreenId);

    void StartGameWithScreen(string screenId);
}
