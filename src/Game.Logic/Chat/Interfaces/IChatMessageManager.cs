/*
 * Sets the text a message displays and adds choices to a message.
 */
using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IChatMessageManager
{
    void SetDisplayedMessage(IChatMessageModel message, string text);

    void AddChoices(IChatMessageModel message, IEnumerable<string> choices);
}
