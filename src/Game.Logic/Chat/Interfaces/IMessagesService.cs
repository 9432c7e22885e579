using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Completions;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IMessagesService
{
    /// <summary>Every message of the story, oldest first, whatever suspect it belongs to, as the request's array.</summary>
    List<ChatCompletionMessage> GetStoryMessages(IStoryModel story);

    /// <summary>A player message from the story's pending choice, or null when none is pending.</summary>
    IChatMessageModel? GetNextPlayerMessage(ICorvaneStoryModel story);
}
