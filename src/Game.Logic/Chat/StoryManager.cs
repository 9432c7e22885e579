/*
 * Applies changes to stories and announces them. Each method changes the model first, then
 * requests a save where the change is kept, and publishes last, so subscribers see the new values.
 * Conversation, case, choice and status changes go through Changed; suspects and the story list
 * have their own streams. The models are changed directly, so a change made elsewhere would miss
 * both the save and the signal.
 */
using MZ.Contexts;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryManager : IStoryManager
{
    private readonly IContextProvider _contextProvider;
    private readonly ISuspectUpdateStream _suspectUpdateStream;
    private readonly IStoryListUpdateStream _storyListUpdateStream;
    private readonly IStoryChangedStream _storyChangedStream;
    private readonly ISaveSystem _saveSystem;

    public StoryManager(
        IContextProvider contextProvider,
        ISuspectUpdateStream suspectUpdateStream,
        IStoryListUpdateStream storyListUpdateStream,
        IStoryChangedStream storyChangedStream,
        ISaveSystem saveSystem)
    {
        _contextProvider = contextProvider;
        _suspectUpdateStream = suspectUpdateStream;
        _storyListUpdateStream = storyListUpdateStream;
        _storyChangedStream = storyChangedStream;
        _saveSystem = saveSystem;
    }

    /// <summary>
    /// Fetched from the provider on each access, so no context is held between calls; OpenStory
    /// keeps one in a local to work on the same one throughout.
    /// </summary>
    private IStoriesContext Context => _contextProvider.Get<IStoriesContext>();

    public void AddNewStory(ICorvaneStoryModel story)
    {
        Context.CorvaneStories.Add(story);
        _saveSystem.RequestSave();
        _storyListUpdateStream.OnNext(true);
    }

    public void OpenStory(Guid storyId)
    {
        var context = Context;
        // Looked up before anything is changed, so an unknown id leaves the current story and the
        // statuses as they were.
        var story = context.CorvaneStories.FirstOrDefault(candidate => candidate.Guid == storyId)
                    ?? throw new InvalidOperationException("Story not found");
        context.CurrentStory = storyId;
        foreach (var other in context.CorvaneStories)
        {
            // Finished stories keep their status, and the opened one is left for others to update.
            // With A finished, B open and C being opened, only B becomes Closed.
            if (!ReferenceEquals(other, story) && other.Status != StoryStatusType.Finished)
            {
                other.Status = StoryStatusType.Closed;
            }
        }

        // No stream is signalled here, neither for the opened story nor for the ones just closed.
        _saveSystem.RequestSave();
    }

    public void SelectSuspect(ICorvaneStoryModel story, Guid suspectId)
    {
        var suspect = story.Suspects.FirstOrDefault(candidate => candidate.Guid == suspectId)
                      ?? throw new InvalidOperationException("Suspect not found");
        story.SelectedSuspect = suspectId;
        _saveSystem.RequestSave();
        _suspectUpdateStream.OnNext(suspect);
    }

    public void AddMessage(ICorvaneStoryModel story, IChatMessageModel message)
    {
        story.Messages.Add(message);
        Changed(story);
    }

    public void AddSuspect(ICorvaneStoryModel story, ISuspectModel suspect)
    {
        // A story may have no list yet, so the first suspect creates it.
        story.Suspects ??= [];
        story.Suspects.Add(suspect);
        _saveSystem.RequestSave();
        // Only the suspect stream is signalled, not the story-changed stream.
        _suspectUpdateStream.OnNext(suspect);
    }

    public void SetDescription(ICorvaneStoryModel story, string? text)
    {
        story.Description = text;
        Changed(story);
    }

    public void SetMotive(ICorvaneStoryModel story, string? text)
    {
        story.Motive = text;
        Changed(story);
    }

    public void SetDetails(ICorvaneStoryModel story, string? text)
    {
        story.Details = text;
        Changed(story);
    }

    public void SetCaseParsed(ICorvaneStoryModel story)
    {
        story.CaseParsed = true;
        Changed(story);
    }

    public void SelectChoice(ICorvaneStoryModel story, IMessageChoiceModel? choice)
    {
        // The choice is part of the saved story, so clearing it with null also requests a save.
        story.CurrentChoice = choice;
        Changed(story);
    }

    public void SetStatus(ICorvaneStoryModel story, StoryStatusType status)
    {
        story.Status = status;
        Changed(story);
    }

    public void Finish(ICorvaneStoryModel story)
    {
        // Both are needed: StoryChoiceSelectSystem checks IsFinished before taking input, and
        // OpenStory checks Status to leave finished stories alone.
        story.IsFinished = true;
        story.Status = StoryStatusType.Finished;
        Changed(story);
    }

    public void SetRequestInProgress(ICorvaneStoryModel story, bool inProgress)
    {
        // Skips Changed on purpose of keeping the flag out of the save; the stream still tells
        // subscribers that waiting began or ended.
        story.RequestInProgress = inProgress;
        _storyChangedStream.OnNext(story);
    }

    private void Changed(ICorvaneStoryModel story)
    {
        _saveSystem.RequestSave();
        _storyChangedStream.OnNext(story);
    }
}
