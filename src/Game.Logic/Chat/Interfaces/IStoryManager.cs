using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>Every change the chat logic makes to stories. Each change that the save holds requests a save of the
/// stories context; changes of the conversation, case, choice or status are published on the story-changed stream.</summary>
public interface IStoryManager
{
    void AddNewStory(ICorvaneStoryModel story);

    /// <exception cref="InvalidOperationException">No story has the id.</exception>
    void OpenStory(Guid storyId);

    /// <exception cref="InvalidOperationException">The story has no suspect of that id.</exception>
    void SelectSuspect(ICorvaneStoryModel story, Guid suspectId);

    void AddMessage(ICorvaneStoryModel story, IChatMessageModel message);

    void AddSuspect(ICorvaneStoryModel story, ISuspectModel suspect);

    void SetDescription(ICorvaneStoryModel story, string? text);

    void SetMotive(ICorvaneStoryModel story, string? text);

    void SetDetails(ICorvaneStoryModel story, string? text);

    void SetCaseParsed(ICorvaneStoryModel story);

    /// <summary>Null clears the pending choice.</summary>
    void SelectChoice(ICorvaneStoryModel story, IMessageChoiceModel? choice);

    void SetStatus(ICorvaneStoryModel story, StoryStatusType status);

    /// <summary>Marks the story finished: it can be read, but nothing more is sent.</summary>
    void Finish(ICorvaneStoryModel story);

    /// <summary>Not saved: no exchange outlives the run.</summary>
    void SetRequestInProgress(ICorvaneStoryModel story, bool inProgress);
}
