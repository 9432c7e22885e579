/*
 * Converts between stories and what is sent: the whole history becomes request messages with role
 * strings, and a pending choice becomes a new player message. It only reads the story; adding the
 * message and clearing the choice is up to MessagePrepareSystem.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class MessagesService : IMessagesService
{
    private readonly IAuthorStringService _authors;
    private readonly IChatMessageFactory _messageFactory;

    public MessagesService(IAuthorStringService authors, IChatMessageFactory messageFactory)
    {
        _authors = authors;
        _messageFactory = messageFactory;
    }

    public List<ChatCompletionMessage> GetStoryMessages(IStoryModel story) =>
        story.Messages.Select(message => new ChatCompletionMessage
        {
            Role = _authors.GetString(message.Author),
            Content = message.PureMessage ?? string.Empty,
        }).ToList();

    public IChatMessageModel? GetNextPlayerMessage(ICorvaneStoryModel story)
    {
        // No choice, a null text and an empty text all end here with null.
        if (story.CurrentChoice is not { CurrentChoice: { Length: > 0 } input } choice)
        {
            return null;
        }

        var text = ChoiceFormat.Apply(choice.Format, input);
        // With the format "Anna {0}" and the input "Where were you?" the row shows only the
        // question. The format "ACCUSE {0}" is excluded from that, so an accusation shows the full
        // text, as does a choice without a format.
        return _messageFactory.CreatePlayerMessage(text, Display(choice, input, text), story.SelectedSuspect);
    }

    // The row of a question shows the question; the suspect's name is already on the screen.
    private static string Display(IMessageChoiceModel choice, string input, string text) =>
        choice.Format is { } format && format.EndsWith(" {0}", StringComparison.Ordinal)
            && !format.StartsWith(StoryChoiceSelectSystem.AccuseWord + " ", StringComparison.Ordinal)
            ? input
            : text;
}
