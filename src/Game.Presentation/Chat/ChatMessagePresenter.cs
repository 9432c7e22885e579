/*
 * Fills a message view with its model, text and avatar. The avatar is looked up from the message
 * and the story that is current at the time of drawing.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatMessagePresenter : IChatMessagePresenter
{
    private readonly IChatAvatarRepository _avatars;
    private readonly IStoryProvider _storyProvider;

    public ChatMessagePresenter(IChatAvatarRepository avatars, IStoryProvider storyProvider)
    {
        _avatars = avatars;
        _storyProvider = storyProvider;
    }

    public void Draw(IChatMessageView view, IChatMessageModel message)
    {
        view.Model = message;
        // A message without display text is drawn as empty text.
        view.SetMessageText(message.DisplayMessage ?? string.Empty);
        view.SetAvatar(_avatars.Get(message, _storyProvider.GetCurrentCorvaneStory()));
    }
}
