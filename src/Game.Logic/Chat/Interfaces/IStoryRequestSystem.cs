using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>One exchange with the chat-completions service for a story.</summary>
public interface IStoryRequestSystem
{
    /// <summary>Whether the service is set up; without it nothing is sent.</summary>
    bool IsAvailable { get; }

    /// <summary>Sends the current story's conversation (after adding its next message) and handles the reply.
    /// Completes when the reply has been handled; a failure is reported to the player, never thrown.</summary>
    Task SendMessage();

    Task SendMessage(ICorvaneStoryModel story);

    /// <summary>Whether <see cref="SendMessage(ICorvaneStoryModel)"/> would send now.</summary>
    bool CanSend(ICorvaneStoryModel story);
}
