/*
 * Filters the current story's messages down to the conversation with its selected suspect; without
 * a current story the list is empty.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class MessagesListService : IMessagesListService
{
    private readonly IStoryProvider _storyProvider;

    public MessagesListService(IStoryProvider storyProvider)
    {
        _storyProvider = storyProvider;
    }

    public IReadOnlyList<IChatMessageModel> GetMessages()
    {
        if (_storyProvider.GetCurrentCorvaneStory() is not { } story)
        {
            return [];
        }

        var suspect = story.SelectedSuspect;
        // ToList makes a copy, so messages added to the story later don't change a list already
        // handed out.
        return story.Messages.Where(message => message.SelectedSuspect == suspect).ToList();
    }
}
