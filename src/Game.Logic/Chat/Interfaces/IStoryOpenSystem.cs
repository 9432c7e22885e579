using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IStoryOpenSystem
{
    /// <summary>An id no chat story has is logged and changes nothing.</summary>
    void OpenStory(Guid storyId);

    void OpenStory(ICorvaneStoryModel story);
}
