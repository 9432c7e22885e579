using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryNewMessageSystem : IStoryNewMessageSystem
{
    private readonly IStoryManager _storyManager;
    private readonly IChatMessageFactory _messageFactory;
    private readonly IChatMessageManager _messageManager;
    private readonly IMessageStoryParseSystem _parseSystem;
    private readonly IStoryStatusUpdateSystem _statusUpdate;
    private readonly IMzLogger _logger;

    public StoryNewMessageSystem(
        IStoryManager storyManager,
        IChatMessageFactory messageFactory,
        IChatMessageManager messageManager,
        IMessageStoryParseSystem parseSystem,
        IStoryStatusUpdateSystem statusUpdate,
        IMzLogger logger)
    {
        _storyManager = storyManager;
        _messageFactory = messageFactory;
        _messageManager = messageManager;
        _parseSystem = parseSystem;
        _statusUpdate = statusUpdate;
        _logger = logger;
    }

    public void ProcessNewMessage(ICorvaneStoryModel story, string? role, string content)
    {
        _logger.Info($"[Chat] {role}: a reply of {content.Length} characters for {story.Guid:D}");
        if (role != AuthorConstants.Assistant)
        {
            _logger.Warning($"[Chat] A reply with the role '{ChatText.Clean(role, ChatText.MaxNameCharacters, singleLine: true)}' was dropped");
            return;
        }

        var question = story.Messages.LastOrDefault(message => message.Author == MessageAuthorType.Player);
        var text = ChatText.Clean(content, ChatText.MaxReplyCharacters);

        // The answer belongs to whoever was asked, even when the player has picked someone else while waiting.
        var message = _messageFactory.CreateGptMessage(text, question?.SelectedSuspect ?? Guid.Empty);

        // The case is read from the whole reply (the client already bounds it): a long narration must not cut the
        // block off. What is kept and shown is the bounded text.
        var shown = _parseSystem.ParseStory(story, content);
        _messageManager.SetDisplayedMessage(message, ReferenceEquals(shown, content) ? text : ChatText.Clean(shown, ChatText.MaxReplyCharacters));
        _storyManager.AddMessage(story, message);
        if (question?.PureMessage?.StartsWith(StoryChoiceSelectSystem.AccuseWord + " ", StringComparison.Ordinal) == true)
        {
            _storyManager.Finish(story);
        }

        _statusUpdate.UpdateStatus(story);
    }
}
