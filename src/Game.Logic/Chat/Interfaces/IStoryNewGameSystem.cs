using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>Starts chat stories: adds the story, opens it and sends its opening prompt.</summary>
public interface IStoryNewGameSystem
{
    void StartNewStory(ICorvaneStoryEntity template);

    /// <summary>From a random template; with no template it logs and tells the player, and adds nothing.</summary>
    void StartNewStory();
}
