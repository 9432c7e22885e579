namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>The chat-completions service. An error the service reports comes back as a reply whose error record is
/// set; a failure of the transport or of the reply's form throws <see cref="ChatServiceException"/>.</summary>
public interface IChatCompletionsClient
{
    /// <exception cref="ChatServiceException">The service could not be reached, timed out or sent an unreadable reply.</exception>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    Task<ChatCompletionResponse> CreateChatCompletionAsync(ChatCompletionRequest request, CancellationToken cancellationToken);
}
