/*
 * Converts chat messages to their saved form and back, repairing missing ids and unknown authors
 * on the way in.
 */
using MZ.Contexts;

namespace MZ.Corvane.Data.Chat.Saves;

public sealed class ChatMessageModelSaveFactory : ModelFactoryBase<IChatMessageModel, ChatMessageModelSave>
{
    public override IChatMessageModel CreateModelInternal() => new ChatMessageModel { Choices = [] };

    /// <summary>
    /// Choices are copied to a new list, so later changes to the message's list don't reach the
    /// save; null stays null.
    /// </summary>
    public override ChatMessageModelSave CreateSaveInternal(IChatMessageModel model) => new()
    {
        Guid = model.Guid,
        SelectedSuspect = model.SelectedSuspect,
        Author = (int)model.Author,
        PureMessage = model.PureMessage,
        DisplayMessage = model.DisplayMessage,
        Choices = model.Choices?.ToList(),
    };

    /// <summary>
    /// An author number outside the enum, such as 7, loads as None, while 1 loads as Player. The
    /// choices list is handed over without copying, so the message shares it with the save object.
    /// </summary>
    public override IChatMessageModel CreateModelInternal(ChatMessageModelSave modelSave) => new ChatMessageModel
    {
        // A save written before messages kept their ids (or edited by hand) still needs one key per row.
        Guid = modelSave.Guid == Guid.Empty ? Guid.NewGuid() : modelSave.Guid,
        SelectedSuspect = modelSave.SelectedSuspect,
        Author = Enum.IsDefined((MessageAuthorType)modelSave.Author) ? (MessageAuthorType)modelSave.Author : MessageAuthorType.None,
        PureMessage = modelSave.PureMessage,
        DisplayMessage = modelSave.DisplayMessage,
        Choices = modelSave.Choices,
    };
}
