namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Enters play: the screens menu, the move into the location, the playing status, the start event and the
/// door sound, in that order.</summary>
public interface IStartGameSystem
{
    /// <summary>Does nothing for a location that is not open, or when the move did not happen.</summary>
    void StartGame(string location, string? startScreenId);

    void StartGameWithScreen(string screenId);
}
