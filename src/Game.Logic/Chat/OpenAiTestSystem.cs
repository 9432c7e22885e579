/*
 * Sends one fixed question to the chat service and reports the outcome as notices. SendTestMessage
 * checks the settings, raises InFlight, posts a waiting notice, awaits the client and then posts
 * success, a service error or a timeout. Disposing cancels a waiting request and turns later calls
 * into no-ops.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat;

internal sealed class OpenAiTestSystem : IOpenAiTestSystem, IDisposable
{
    public const string TestQuestion = "Is my API working?";

    private readonly IChatCompletionsClient _client;
    private readonly IOpenAiSettings _settings;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Cancelled once, by Dispose; its token ends a waiting request, and its state tells that
    /// cancellation from others.
    /// </summary>
    private readonly CancellationTokenSource _lifetime = new();

    public OpenAiTestSystem(IChatCompletionsClient client, IOpenAiSettings settings, IChatNoticeStream notices, IMzLogger logger)
    {
        _client = client;
        _settings = settings;
        _notices = notices;
        _logger = logger;
    }

    public bool InFlight { get; private set; }

    public async Task SendTestMessage()
    {
        if (InFlight || _lifetime.IsCancellationRequested)
        {
            return;
        }

        // An address that yields no completions URI is treated like a missing key, so no request
        // is attempted.
        if (_settings.OpenAiApiKey.Length == 0 || ChatServiceAddress.CompletionsUri(_settings.BaseAddress) is null)
        {
            _notices.OnNext(new ChatNotice(ChatTextKeys.NotSetUp));
            return;
        }

        // Raised before the first await, so a second press during the wait returns at the top.
        InFlight = true;
        _logger.Info("Test message sent");
        _notices.OnNext(new ChatNotice(ChatTextKeys.Waiting));
        try
        {
            var request = new ChatCompletionRequest
            {
                Model = _settings.Model,
                Messages = [new ChatCompletionMessage { Role = AuthorConstants.User, Content = TestQuestion }],
            };
            // ConfigureAwait(true) resumes on the caller's context if there is one, so the notices
            // and the flag change happen there.
            var response = await _client.CreateChatCompletionAsync(request, _lifetime.Token).ConfigureAwait(true);
            // The service can answer with an error in the response body; failures thrown by the
            // client are handled in the catch below.
            if (response.Error is { } error)
            {
                _logger.Info("Error: " + error.Message);
                _notices.OnNext(new ChatNotice(ChatTextKeys.ServiceError, ChatText.Clean(error.Message, 300, singleLine: true)));
            }
            else
            {
                _logger.Info("[Chat] Test reply: " + (response.Usage?.ToString() ?? "no usage"));
                _notices.OnNext(new ChatNotice(ChatTextKeys.TestOk));
            }
        }
        catch (OperationCanceledException) when (_lifetime.IsCancellationRequested)
        {
        }
        catch (ChatServiceException exception)
        {
            _logger.Warning("[Chat] " + exception.Message);
            _notices.OnNext(new ChatNotice(exception.TimedOut ? ChatTextKeys.Timeout : ChatTextKeys.ServiceError, exception.Message));
        }
        finally
        {
            // Runs after cancellation and unexpected exceptions too; otherwise the flag would stay
            // raised and block later tests.
            InFlight = false;
        }
    }

    public void Dispose()
    {
        if (!_lifetime.IsCancellationRequested)
        {
            _lifetime.Cancel();
        }
    }
}
