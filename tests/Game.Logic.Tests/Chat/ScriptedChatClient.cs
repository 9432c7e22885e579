using MZ.Corvane.Logic.Chat.Completions;

namespace MZ.Corvane.Logic.Tests.Chat;

/// <summary>A chat service that answers when the test says so; every request is kept as it was sent.</summary>
internal sealed class ScriptedChatClient : IChatCompletionsClient
{
    private readonly Queue<TaskCompletionSource<ChatCompletionResponse>> _pending = new();

    public List<ChatCompletionRequest> Requests { get; } = [];

    public List<CancellationToken> Tokens { get; } = [];

    public int Waiting => _pending.Count;

    public Task<ChatCompletionResponse> CreateChatCompletionAsync(ChatCompletionRequest request, CancellationToken cancellationToken)
    {
        Requests.Add(new ChatCompletionRequest
        {
            Model = request.Model,
            Messages = request.Messages.Select(message => new ChatCompletionMessage { Role = message.Role, Content = message.Content }).ToList(),
        });
        Tokens.Add(cancellationToken);
        var source = new TaskCompletionSource<ChatCompletionResponse>();
        _pending.Enqueue(source);
        return source.Task;
    }

    public void Reply(string content, string role = "assistant") => _pending.Dequeue().SetResult(new ChatCompletionResponse
    {
        Choices = [new ChatCompletionChoice { Message = new ChatCompletionMessage { Role = role, Content = content } }],
    });

    public void Respond(ChatCompletionResponse response) => _pending.Dequeue().SetResult(response);

    public void Fail(Exception exception) => _pending.Dequeue().SetException(exception);
}
