/*
 * Changes a chat message in place, either replacing its shown text or appending choices.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class ChatMessageManager : IChatMessageManager
{
    public void SetDisplayedMessage(IChatMessageModel message, string text) => message.DisplayMessage = text;

    public void AddChoices(IChatMessageModel message, IEnumerable<string> choices)
    {
        // A message without a list gets an empty one first; repeated calls append, so earlier
        // choices stay.
        message.Choices ??= [];
        message.Choices.AddRange(choices);
    }
}
