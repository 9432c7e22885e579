/*
 * Reads the request flag of the current story on each call and keeps no state; having no current
 * story counts as not waiting.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

internal sealed class MessageProcessCurrentSystem : IMessageProcessCurrentSystem
{
    private readonly IStoryProvider _storyProvider;

    public MessageProcessCurrentSystem(IStoryProvider storyProvider) => _storyProvider = storyProvider;

    public bool ProcessCurrentMessage() => _storyProvider.GetCurrentCorvaneStory()?.RequestInProgress ?? false;
}
