using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IStoryNewMessageSystem
{
    /// <summary>Adds a reply to the story it was sent for; a role other than "assistant" is logged and dropped.</summary>
    void ProcessNewMessage(ICorvaneStoryModel story, string? role, string content);
}
