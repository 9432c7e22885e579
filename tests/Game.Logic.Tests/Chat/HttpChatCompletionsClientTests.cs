using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Logic.Chat.Completions;
using Newtonsoft.Json.Linq;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class HttpChatCompletionsClientTests
{
    private const string Key = "sk-loopback-secret";
    private const string Answer = "{\"choices\":[{\"message\":{\"role\":\"assistant\",\"content\":\"The lamp was out.\"}}],\"usage\":{\"prompt_tokens\":9,\"completion_tokens\":4,\"total_tokens\":13}}";

    private static readonly ChatCompletionRequest Question = new()
    {
        Model = "test-model",
        Messages = [new ChatCompletionMessage { Role = "system", Content = "Invent a case." }, new ChatCompletionMessage { Role = "user", Content = "Mara {0} why?" }],
    };

    [Fact]
    public async Task It_posts_the_model_and_the_conversation_with_the_key_and_reads_the_first_choice()
    {
        using var server = new LoopbackChatServer((_, response) => LoopbackChatServer.Json(response, Answer));
        using var client = Client(server.BaseAddress);

        var reply = await client.CreateChatCompletionAsync(Question, CancellationToken.None);

        Assert.Equal("The lamp was out.", reply.Choices![0]!.Message!.Content);
        Assert.Equal(13, reply.Usage!.TotalTokens);
        var (path, authorization, body) = Assert.Single(server.Received);
        Assert.Equal("/v1/chat/completions", path);
        Assert.Equal("Bearer " + Key, authorization);
        var sent = JObject.Parse(body);
        Assert.Equal("test-model", (string?)sent["model"]);
        Assert.Equal(["system", "user"], sent["messages"]!.Select(message => (string?)message["role"]));
        Assert.Equal("Mara {0} why?", (string?)sent["messages"]![1]!["content"]);
    }

    [Theory]
    [InlineData(429, "{\"error\":{\"type\":\"rate_limit\",\"message\":\"Slow down\",\"code\":\"rate_limit_exceeded\"}}", "rate_limit", "Slow down")]
    [InlineData(401, "{\"error\":{\"type\":\"auth\",\"message\":\"Bad key\",\"code\":401}}", "auth", "Bad key")]
    [InlineData(502, "<html>Bad gateway</html>", "http", "HTTP 502")]
    public async Task An_error_status_comes_back_as_the_error_record(int status, string body, string type, string message)
    {
        using var server = new LoopbackChatServer((_, response) => LoopbackChatServer.Json(response, body, status));
        using var client = Client(server.BaseAddress);

        var reply = await client.CreateChatCompletionAsync(Question, CancellationToken.None);

        Assert.Equal((type, message), (reply.Error!.Type, reply.Error.Message));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    public async Task An_unreadable_reply_fails_with_a_message_that_names_no_key_or_address(string body)
    {
        using var server = new LoopbackChatServer((_, response) => LoopbackChatServer.Json(response, body));
        using var client = Client(server.BaseAddress);

        var failure = await Assert.ThrowsAsync<ChatServiceException>(() => client.CreateChatCompletionAsync(Question, CancellationToken.None));

        Assert.DoesNotContain(Key, failure.Message);
        Assert.DoesNotContain("127.0.0.1", failure.Message);
    }

    [Fact]
    public async Task A_reply_over_the_size_cap_or_deeper_than_the_depth_limit_is_refused()
    {
        var huge = "{\"choices\":[{\"message\":{\"role\":\"assistant\",\"content\":\"" + new string('x', HttpChatCompletionsClient.MaxReplyBytes) + "\"}}]}";
        var deep = "{\"choices\":[{\"message\":{\"role\":\"assistant\",\"content\":\"x\"}}],\"usage\":" + string.Concat(Enumerable.Repeat("{\"a\":", 40)) + "1" + new string('}', 40) + "}";
        foreach (var body in new[] { huge, deep })
        {
            using var server = new LoopbackChatServer((_, response) => LoopbackChatServer.Json(response, body));
            using var client = Client(server.BaseAddress);
            await Assert.ThrowsAsync<ChatServiceException>(() => client.CreateChatCompletionAsync(Question, CancellationToken.None));
        }
    }

    [Fact]
    public async Task A_slow_reply_times_out_on_the_game_clock_and_a_cancelled_scene_cancels_the_request()
    {
        var release = new TaskCompletionSource();
        using var server = new LoopbackChatServer(async (_, response) =>
        {
            await release.Task;
            await LoopbackChatServer.Json(response, Answer);
        });
        var time = new FakeTimeProvider();
        using var client = Client(server.BaseAddress, time);

        var waiting = client.CreateChatCompletionAsync(Question, CancellationToken.None);
        await WaitUntil(() => server.Received.Count == 1);
        time.Advance(TimeSpan.FromSeconds(31));
        var failure = await Assert.ThrowsAsync<ChatServiceException>(() => waiting);
        Assert.True(failure.TimedOut);

        using var scene = new CancellationTokenSource();
        var cancelled = client.CreateChatCompletionAsync(Question, scene.Token);
        await WaitUntil(() => server.Received.Count == 2);
        scene.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => cancelled);
        release.SetResult();
    }

    [Theory]
    [InlineData("http://chat.example/v1/", false)]
    [InlineData("http://10.0.0.2:8080/v1", false)]
    [InlineData("ftp://127.0.0.1/v1/", false)]
    [InlineData("https://user:pass@chat.example/v1/", false)]
    [InlineData("not an address", false)]
    [InlineData("https://chat.example/v1", true)]
    [InlineData("http://localhost:8080/v1/", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://[::1]:8080/v1/", true)]
    public void Only_https_or_http_to_this_machine_may_carry_the_key(string address, bool allowed)
    {
        Assert.Equal(allowed, ChatServiceAddress.CompletionsUri(address) is not null);
        if (allowed)
        {
            Assert.EndsWith("/chat/completions", ChatServiceAddress.CompletionsUri(address)!.AbsolutePath);
        }
    }

    [Fact]
    public async Task A_refused_address_sends_nothing()
    {
        using var client = Client("http://chat.example/v1/");

        var failure = await Assert.ThrowsAsync<ChatServiceException>(() => client.CreateChatCompletionAsync(Question, CancellationToken.None));

        Assert.Contains("https", failure.Message);
    }

    private static HttpChatCompletionsClient Client(string address, TimeProvider? time = null) =>
        new(new ChatServiceSettings { OpenAiApiKey = Key, BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) }, time ?? TimeProvider.System);

    private static async Task WaitUntil(Func<bool> condition)
    {
        for (var i = 0; i < 500 && !condition(); i++)
        {
            await Task.Delay(10);
        }

        Assert.True(condition());
    }
}
