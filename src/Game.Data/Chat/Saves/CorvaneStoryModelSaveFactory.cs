/*
 * Converts a chat story to its save record and back. Saving flattens the live story, with
 * messages, choice and suspects going through their own factories. Restoring starts from an empty
 * model, copies the fields, looks the template up by id, and then repairs what a stored file may
 * hold: null lists, null entries, repeated or empty ids, and a status that cannot be resumed.
 * StoriesContextSaveFactory calls it once for each story it stores or keeps.
 */
using MZ.Contexts;
using MZ.Entities;

namespace MZ.Corvane.Data.Chat.Saves;

public sealed class CorvaneStoryModelSaveFactory : ModelFactoryBase<ICorvaneStoryModel, CorvaneStoryModelSave>
{
    private readonly IEntityRepository<ICorvaneStoryEntity> _templates;
    private readonly IModelSaveFactory<IChatMessageModel, ChatMessageModelSave> _messages;
    private readonly IModelSaveFactory<IMessageChoiceModel, MessageChoiceModelSave> _choices;
    private readonly IModelSaveFactory<ISuspectModel, SuspectModelSave> _suspects;

    public CorvaneStoryModelSaveFactory(
        IEntityRepository<ICorvaneStoryEntity> templates,
        ChatMessageModelSaveFactory messages,
        MessageChoiceModelSaveFactory choices,
        SuspectModelSaveFactory suspects)
    {
        _templates = templates;
        _messages = messages;
        _choices = choices;
        _suspects = suspects;
    }

    public override ICorvaneStoryModel CreateModelInternal() => new CorvaneStoryModel();

    /// <summary>
    /// Only the template's id is stored, so its content comes from the game data again on restore.
    /// A story without a template stores null.
    /// </summary>
    public override CorvaneStoryModelSave CreateSaveInternal(ICorvaneStoryModel model) => new()
    {
        Guid = model.Guid,
        Title = model.Title,
        Messages = model.Messages.Select(message => (ChatMessageModelSave?)_messages.CreateSaveInternal(message)).ToList(),
        IsFinished = model.IsFinished,
        CurrentChoice = model.CurrentChoice is null ? null : _choices.CreateSaveInternal(model.CurrentChoice),
        Entity = model.Entity?.Id,
        Description = model.Description,
        SelectedSuspect = model.SelectedSuspect,
        Suspects = model.Suspects.Select(suspect => (SuspectModelSave?)_suspects.CreateSaveInternal(suspect)).ToList(),
        Motive = model.Motive,
        Details = model.Details,
        Status = (int)model.Status,
        CaseParsed = model.CaseParsed,
    };

    public override ICorvaneStoryModel CreateModelInternal(CorvaneStoryModelSave modelSave)
    {
        var story = CreateModelInternal();
        story.Guid = modelSave.Guid;
        story.Title = modelSave.Title;
        // A null list becomes an empty one and null entries are dropped, so the result can be
        // shorter than the saved list. ToList builds the models once; a lazy query would build
        // them anew on each pass and lose the ids set below.
        story.Messages = (modelSave.Messages ?? []).OfType<ChatMessageModelSave>().Select(_messages.CreateModelInternal).ToList();
        GiveRepeatedIdsNewOnes(story.Messages, message => message.Guid, (message, id) => message.Guid = id);
        story.IsFinished = modelSave.IsFinished;
        story.CurrentChoice = modelSave.CurrentChoice is null ? null : _choices.CreateModelInternal(modelSave.CurrentChoice);
        // The record has only the id, so the template object is resolved here.
        story.Entity = _templates.Get(modelSave.Entity);
        story.Description = modelSave.Description;
        story.SelectedSuspect = modelSave.SelectedSuspect;
        story.Suspects = (modelSave.Suspects ?? []).OfType<SuspectModelSave>().Select(_suspects.CreateModelInternal).ToList();
        // The first suspect with a repeated id keeps it, so SelectedSuspect still points at that
        // one.
        GiveRepeatedIdsNewOnes(story.Suspects, suspect => suspect.Guid, (suspect, id) => suspect.Guid = id);
        story.Motive = modelSave.Motive;
        story.Details = modelSave.Details;
        story.Status = RestoredStatus(modelSave);
        story.CaseParsed = modelSave.CaseParsed;
        return story;
    }

    // Rows are keyed by these ids: an edited save with a repeated id would draw two models into one row.
    private static void GiveRepeatedIdsNewOnes<T>(List<T> items, Func<T, Guid> id, Action<T, Guid> setId)
    {
        var seen = new HashSet<Guid>();
        foreach (var item in items)
        {
            // Add returns false for an id met before. The first empty id is added successfully, so
            // it needs the second test. Ids A, A, empty become A, new, new.
            if (!seen.Add(id(item)) || id(item) == Guid.Empty)
            {
                setId(item, Guid.NewGuid());
            }
        }
    }

    // No exchange outlives the run that started it: a story that was waiting for the service waits for the player,
    // who can send again.
    private static StoryStatusType RestoredStatus(CorvaneStoryModelSave save)
    {
        // The flag wins over the stored number: a finished story saved with status 2 comes back as
        // Finished.
        if (save.IsFinished)
        {
            return StoryStatusType.Finished;
        }

        var status = (StoryStatusType)save.Status;
        // Casting an integer to an enum does not check it, hence IsDefined. Stored 3 and an
        // undefined 9 both give WaitingUser, while 1 stays Closed.
        return status is StoryStatusType.WaitingBotResponse || !Enum.IsDefined(status) ? StoryStatusType.WaitingUser : status;
    }
}
