using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace Pellorium.ContentFuzz;

/// <summary>Applies the parser's changes to the story model alone: the fuzzer judges what a reply does to the parser
/// and the model, with no contexts or save file around them.</summary>
internal sealed class RecordingStoryManager : IStoryManager
{
    public void AddNewStory(ICorvaneStoryModel story)
    {
    }

    public void OpenStory(Guid storyId)
    {
    }

    public void SelectSuspect(ICorvaneStoryModel story, Guid suspectId) => story.SelectedSuspect = suspectId;

    public void AddMessage(ICorvaneStoryModel story, IChatMessageModel message) => story.Messages.Add(message);

    public void AddSuspect(ICorvaneStoryModel story, ISuspectModel suspect) => story.Suspects.Add(suspect);

    public void SetDescription(ICorvaneStoryModel story, string? text) => story.Description = text;

    public void SetMotive(ICorvaneStoryModel story, string? text) => story.Motive = text;

    public void SetDetails(ICorvaneStoryModel story, string? text) => story.Details = text;

    public void SetCaseParsed(ICorvaneStoryModel story) => story.CaseParsed = true;

    public void SelectChoice(ICorvaneStoryModel story, IMessageChoiceModel? choice) => story.CurrentChoice = choice;

    public void SetStatus(ICorvaneStoryModel story, StoryStatusType status) => story.Status = status;

    public void Finish(ICorvaneStoryModel story) => story.IsFinished = true;

    public void SetRequestInProgress(ICorvaneStoryModel story, bool inProgress) => story.RequestInProgress = inProgress;
}
