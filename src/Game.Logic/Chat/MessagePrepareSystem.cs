/*
 * Picks what a story sends next by looking at the end of its conversation. An empty one gets the
 * template's opening prompt, one ending in a reply gets the pending choice, and one ending in an
 * unanswered message is left as it is. All changes go through the story manager, which also
 * requests the save.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Logic.Chat;

internal sealed class MessagePrepareSystem : IMessagePrepareSystem
{
    private readonly IMessagesService _messagesService;
    private readonly ILocalizationManager _localization;
    private readonly IChatMessageFactory _messageFactory;
    private readonly IStoryManager _storyManager;

    public MessagePrepareSystem(
        IMessagesService messagesService,
        ILocalizationManager localization,
        IChatMessageFactory messageFactory,
        IStoryManager storyManager)
    {
        _messagesService = messagesService;
        _localization = localization;
        _messageFactory = messageFactory;
        _storyManager = storyManager;
    }

    public bool PrepareNextMessage(ICorvaneStoryModel story)
    {
        if (story.Messages.Count == 0)
        {
            var template = story.Entity ?? throw new InvalidOperationException("The story " + story.Guid.ToString("D") + " has no template to open it.");
            _storyManager.AddMessage(story, _messageFactory.CreateGameMasterMessage(_localization.Get(template.PromtKey)));
            return true;
        }

        if (story.Messages[^1].Author != MessageAuthorType.ChatGpt)
        {
            // The last exchange got no reply: the same conversation goes again.
            return true;
        }

        // The choice is turned into a message but not cleared here, so it must be cleared below or
        // the next call would add it again.
        if (_messagesService.GetNextPlayerMessage(story) is not { } message)
        {
            return false;
        }

        _storyManager.AddMessage(story, message);
        _storyManager.SelectChoice(story, null);
        return true;
    }
}
