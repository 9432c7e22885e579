namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>First story: finds the clue that opens Alex's room once seven clues of the story are held.</summary>
public interface IOpenALexRoomLocationSystem
{
}
