using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IMessageStoryParseSystem
{
    /// <summary>Reads the case out of the story's first reply, once; an unreadable block is reported and the reply
    /// stays. Returns the reply's text without the block, for the conversation.</summary>
    string ParseStory(ICorvaneStoryModel story, string reply);
}
