/*
 * Carries a send through its checks, the preparation of the message, the service call and the
 * reply. SendMessage marks the story as in progress around the awaited call, and Handle then turns
 * the response into a player notice or a new story message. The flag on the story keeps a second
 * send out, while the lifetime token ties each call to this object. Service failures and failed
 * preparation become log lines and notices instead of exceptions for the caller.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat;

/// <summary>
/// One exchange at a time per story: the story's next message is added, the whole conversation goes to the service,
/// and the reply goes to the story it was sent for. Disposing the system (the scene unloads) cancels what is
/// waiting; a reply that still arrives afterwards is dropped.
/// </summary>
internal sealed class StoryRequestSystem : IStoryRequestSystem, IDisposable
{
    private readonly IChatCompletionsClient _client;
    private readonly IOpenAiSettings _settings;
    private readonly IStoryProvider _storyProvider;
    private readonly IMessagesService _messagesService;
    private readonly IMessagePrepareSystem _prepareSystem;
    private readonly IStoryNewMessageSystem _newMessageSystem;
    private readonly IStoryManager _storyManager;
    private readonly IStoryStatusUpdateSystem _statusUpdate;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Cancelled by Dispose. Its token stops running calls and also serves as the "disposed" mark
    /// that is read before a send and again after the wait.
    /// </summary>
    private readonly CancellationTokenSource _lifetime = new();

    public StoryRequestSystem(
        IChatCompletionsClient client,
        IOpenAiSettings settings,
        IStoryProvider storyProvider,
        IMessagesService messagesService,
        IMessagePrepareSystem prepareSystem,
        IStoryNewMessageSystem newMessageSystem,
        IStoryManager storyManager,
        IStoryStatusUpdateSystem statusUpdate,
        IChatNoticeStream notices,
        IMzLogger logger)
    {
        _client = client;
        _settings = settings;
        _storyProvider = storyProvider;
        _messagesService = messagesService;
        _prepareSystem = prepareSystem;
        _newMessageSystem = newMessageSystem;
        _storyManager = storyManager;
        _statusUpdate = statusUpdate;
        _notices = notices;
        _logger = logger;
    }

    /// <summary>
    /// Needs both a non-empty key and a base address that yields a completions URI. The settings
    /// are read on each access, so the answer can change between calls.
    /// </summary>
    public bool IsAvailable => _settings.OpenAiApiKey.Length > 0 && ChatServiceAddress.CompletionsUri(_settings.BaseAddress) is not null;

    public bool CanSend(ICorvaneStoryModel story) => IsAvailable && !story.RequestInProgress && !story.IsFinished && !_lifetime.IsCancellationRequested;

    /// <summary>
    /// Without a current story this returns a completed task, with no notice and no log line.
    /// </summary>
    public Task SendMessage() =>
        _storyProvider.GetCurrentCorvaneStory() is { } story ? SendMessage(story) : Task.CompletedTask;

    public async Task SendMessage(ICorvaneStoryModel story)
    {
        // CanSend covers this too, but testing it first lets missing setup raise a notice, while a
        // busy or finished story is refused silently.
        if (!IsAvailable)
        {
            _notices.OnNext(new ChatNotice(ChatTextKeys.NotSetUp));
            return;
        }

        // The order matters: Prepare may change the conversation, so it must run only after
        // CanSend has agreed.
        if (!CanSend(story) || !Prepare(story))
        {
            return;
        }

        // Built after Prepare, so that the messages read here include the one just prepared.
        var request = new ChatCompletionRequest { Model = _settings.Model, Messages = _messagesService.GetStoryMessages(story) };
        // Set before the await, so a call made while this one waits fails CanSend. The status is
        // worked out from this flag and must be updated after it.
        _storyManager.SetRequestInProgress(story, true);
        _statusUpdate.UpdateStatus(story);
        ChatCompletionResponse? response = null;
        try
        {
            response = await _client.CreateChatCompletionAsync(request, _lifetime.Token).ConfigureAwait(true);
        }
        catch (OperationCanceledException) when (_lifetime.IsCancellationRequested)
        {
            _logger.Info($"[Chat] The exchange of {story.Guid:D} was cancelled with the scene");
        }
        catch (ChatServiceException exception)
        {
            _logger.Warning("[Chat] " + exception.Message);
            if (!_lifetime.IsCancellationRequested)
            {
                _notices.OnNext(new ChatNotice(exception.TimedOut ? ChatTextKeys.Timeout : ChatTextKeys.ServiceError, exception.Message));
            }
        }
        finally
        {
            // Runs on every outcome, uncaught exceptions included; otherwise the story would stay
            // in progress and refuse further sends. It also comes before Handle, so the reply is
            // processed with the flag already cleared.
            _storyManager.SetRequestInProgress(story, false);
            _statusUpdate.UpdateStatus(story);
        }

        // The response is null after a caught failure. The token is read again because a call can
        // still complete after Dispose.
        if (response is not null && !_lifetime.IsCancellationRequested)
        {
            Handle(story, response);
        }
    }

    public void Dispose()
    {
        if (!_lifetime.IsCancellationRequested)
        {
            _lifetime.Cancel();
        }
    }

    /// <summary>
    /// Returns true only when a message is ready to go. Nothing pending is merely logged, while an
    /// InvalidOperationException is logged as an error and also shown to the player.
    /// </summary>
    private bool Prepare(ICorvaneStoryModel story)
    {
        try
        {
            if (_prepareSystem.PrepareNextMessage(story))
            {
                return true;
            }

            _logger.Info($"[Chat] Nothing to send for {story.Guid:D}: no question is pending");
        }
        catch (InvalidOperationException exception)
        {
            _logger.Error("[Chat] " + exception.Message);
            _notices.OnNext(new ChatNotice(ChatTextKeys.Failed));
        }

        return false;
    }

    private void Handle(ICorvaneStoryModel story, ChatCompletionResponse response)
    {
        // An error in the body wins: any choices sent along with it are ignored.
        if (response.Error is { } error)
        {
            _logger.Info($"Error Type: {error.Type}; Message: {error.Message}; Code: {error.Code}");
            _notices.OnNext(new ChatNotice(ChatTextKeys.ServiceError, ChatText.Clean(error.Message, ChatText.MaxFieldCharacters / 4, singleLine: true)));
            return;
        }

        // Only the first choice is read. A missing or empty list, a null message and null content
        // all end here, but an empty string counts as content and is passed on.
        if (response.Choices?.FirstOrDefault()?.Message is not { Content: { } content } message)
        {
            _logger.Warning($"[Chat] The reply for {story.Guid:D} holds no message");
            _notices.OnNext(new ChatNotice(ChatTextKeys.EmptyReply));
            return;
        }

        _newMessageSystem.ProcessNewMessage(story, message.Role, content);
    }
}
