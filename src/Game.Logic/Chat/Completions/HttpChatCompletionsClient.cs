using System.Net.Http.Headers;
using System.Text;
using MZ.Corvane.Logic.Chat.Interfaces;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>
/// An OpenAI-compatible chat-completions client over <see cref="HttpClient"/>. It sends the key only to an address
/// <see cref="ChatServiceAddress"/> allows, follows no redirect, gives up after the settings' timeout, reads at most
/// <see cref="MaxReplyBytes"/> of a reply and parses it once as plain JSON. No header, key or address reaches an
/// exception message, so what it throws can be logged and shown.
/// </summary>
public sealed class HttpChatCompletionsClient : IChatCompletionsClient, IDisposable
{
    public const int MaxReplyBytes = 1 << 20;

    private readonly HttpClient _http;
    private readonly Uri? _endpoint;
    private readonly string _key;
    private readonly TimeSpan _timeout;
    private readonly TimeProvider _time;

    public HttpChatCompletionsClient(IOpenAiSettings settings, TimeProvider time, HttpMessageHandler? handler = null)
    {
        _http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = false });

        // The timeout below runs on the game's clock; this one only stops a stuck socket outliving every scene.
        _http.Timeout = Timeout.InfiniteTimeSpan;
        _endpoint = ChatServiceAddress.CompletionsUri(settings.BaseAddress);
        _key = settings.OpenAiApiKey;
        _timeout = settings.Timeout;
        _time = time;
    }

    public async Task<ChatCompletionResponse> CreateChatCompletionAsync(ChatCompletionRequest request, CancellationToken cancellationToken)
    {
        if (_endpoint is null)
        {
            throw new ChatServiceException("The chat service address is not https, or http to this machine.");
        }

        using var timeout = new CancellationTokenSource(_timeout, _time);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, timeout.Token);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, _endpoint)
            {
                Content = new StringContent(JsonConvert.SerializeObject(request, ChatCompletionJson.CreateSettings()), Encoding.UTF8, "application/json"),
            };
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", _key);
            using var reply = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(true);
            var text = await ReadCapped(reply.Content, linked.Token).ConfigureAwait(true);
            return Parse(text, (int)reply.StatusCode, reply.IsSuccessStatusCode);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested && !cancellationToken.IsCancellationRequested)
        {
            throw new ChatServiceException("The chat service did not answer within " + _timeout.TotalSeconds + " s.", timedOut: true);
        }
        catch (HttpRequestException exception)
        {
            // The message can name the host; the kind of failure is enough for the player and the log.
            throw new ChatServiceException("The chat service could not be reached (" + (exception.HttpRequestError.ToString()) + ").", exception);
        }
    }

    public void Dispose() => _http.Dispose();

    private static ChatCompletionResponse Parse(string text, int status, bool success)
    {
        ChatCompletionResponse? response = null;
        try
        {
            response = text.Length == 0 ? null : ChatCompletionJson.Read<ChatCompletionResponse>(text);
        }
        catch (JsonException) when (!success)
        {
            // An error page that is not JSON: the status says enough.
        }
        catch (JsonException exception)
        {
            throw new ChatServiceException("The chat service's reply is not valid JSON.", exception);
        }

        if (!success && response?.Error is null)
        {
            return new ChatCompletionResponse { Error = new ChatCompletionError { Type = "http", Message = "HTTP " + status, Code = status.ToString(System.Globalization.CultureInfo.InvariantCulture) } };
        }

        return response ?? throw new ChatServiceException("The chat service sent an empty reply.");
    }

    private static async Task<string> ReadCapped(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
        {
            throw new ChatServiceException("The chat service's reply is larger than " + MaxReplyBytes + " bytes.");
        }

        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(true);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(true)) > 0)
        {
            if (buffer.Length + read > MaxReplyBytes)
            {
                throw new ChatServiceException("The chat service's reply is larger than " + MaxReplyBytes + " bytes.");
            }

            buffer.Write(chunk, 0, read);
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
