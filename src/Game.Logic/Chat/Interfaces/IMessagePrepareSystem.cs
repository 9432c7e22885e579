using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IMessagePrepareSystem
{
    /// <summary>Adds the story's next message: the opening prompt first, then the pending choice after each reply
    /// (clearing it). False when a player message is due and no choice is pending: there is nothing to send.</summary>
    /// <exception cref="InvalidOperationException">The opening prompt is due and the story has no template.</exception>
    bool PrepareNextMessage(ICorvaneStoryModel story);
}
