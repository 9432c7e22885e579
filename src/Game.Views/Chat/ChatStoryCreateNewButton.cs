/*
 * Gives the create-new-story button its own type, with ChatButton's behaviour unchanged.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatStoryCreateNewButton : ChatButton, IChatStoryCreateNewButton
{
}
