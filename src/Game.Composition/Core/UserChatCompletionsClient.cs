using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Composition.Core;

/// <summary>The chat scene's HTTP client to the player's chat service, on the game's clock; it goes with the scene.</summary>
internal sealed class UserChatCompletionsClient : IChatCompletionsClient, IDisposable
{
    private readonly HttpChatCompletionsClient _client;

    public UserChatCompletionsClient(IOpenAiSettings settings, TimeProvider time)
    {
        _client = new HttpChatCompletionsClient(settings, time);
    }

    public Task<ChatCompletionResponse> CreateChatCompletionAsync(ChatCompletionRequest request, CancellationToken cancellationToken) =>
        _client.CreateChatCompletionAsync(request, cancellationToken);

    public void Dispose() => _client.Dispose();
}
