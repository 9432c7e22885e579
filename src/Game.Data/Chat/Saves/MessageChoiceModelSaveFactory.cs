/*
 * Converts a message choice to its save record and back, on behalf of the story factory, which
 * calls it only when a choice exists.
 */
using MZ.Contexts;

namespace MZ.Corvane.Data.Chat.Saves;

public sealed class MessageChoiceModelSaveFactory : ModelFactoryBase<IMessageChoiceModel, MessageChoiceModelSave>
{
    public override IMessageChoiceModel CreateModelInternal() => new MessageChoiceModel();

    public override MessageChoiceModelSave CreateSaveInternal(IMessageChoiceModel model) => new()
    {
        CurrentChoice = model.CurrentChoice,
        ChoiceType = (int)model.ChoiceType,
        Format = model.Format,
    };

    /// <summary>
    /// Text and format are copied as they are, null included. A type number that the enum does not
    /// define becomes None instead of an unnamed value.
    /// </summary>
    public override IMessageChoiceModel CreateModelInternal(MessageChoiceModelSave modelSave) => new MessageChoiceModel
    {
        CurrentChoice = modelSave.CurrentChoice,
        ChoiceType = Enum.IsDefined((MessageChoiceType)modelSave.ChoiceType) ? (MessageChoiceType)modelSave.ChoiceType : MessageChoiceType.None,
        Format = modelSave.Format,
    };
}
