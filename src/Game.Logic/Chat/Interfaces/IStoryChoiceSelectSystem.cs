namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>Turns the player's input into the current story's pending choice for its selected suspect.</summary>
public interface IStoryChoiceSelectSystem
{
    /// <summary>False (and nothing changes) without a current story, a selected suspect or any text.</summary>
    bool SetCustomChoice(string input);

    /// <summary>Names the selected suspect as the murderer; the story finishes with the service's answer.</summary>
    bool SetAccusation();
}
