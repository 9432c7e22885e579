/*
 * Feeds a reply body to the chat client and, if it yields text, to the story parser, and reports
 * how far it got. Run builds a new client, logger and parser for each call, so one input leaves
 * nothing in them for the next. A service exception becomes a refusal, other exceptions pass to
 * the caller, and everything else counts as having run. SeedReply supplies a well-formed body to
 * start from.
 */
using System.Net;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.ContentFuzz;

/// <summary>
/// One damaged reply of the chat-completions service through the game's own client (over a handler that answers with
/// the bytes) and, when the client accepts it, the first reply's story block through the game's parser. The client
/// may refuse with its service exception; anything else escaping is a crash.
/// </summary>
internal static class ChatReplyProbe
{
    /// <summary>What the refusals of a reply must name: the reply, as there is no file.</summary>
    public const string Name = "reply";

    /// <summary>
    /// Built once, when the class is initialised, and shared by later reads.
    /// </summary>
    public static string SeedReply { get; } = BuildSeed();

    public static ProbeResult Run(byte[] body)
    {
        var logger = new MemoryLogger();
        var mzLogger = new MZ.Corvane.Composition.Core.EngineMzLogger(logger);
        using var client = new HttpChatCompletionsClient(new Settings(), TimeProvider.System, new FixedReply(body));
        ChatCompletionResponse response;
        try
        {
            var request = new ChatCompletionRequest { Model = "fuzz", Messages = [new ChatCompletionMessage { Role = "user", Content = "Begin." }] };
            // Blocks on the task so that the probe stays synchronous; GetResult rethrows the
            // client's own exception instead of an AggregateException, which the catch below
            // relies on.
            response = client.CreateChatCompletionAsync(request, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (ChatServiceException exception)
        {
            return new ProbeResult(FuzzOutcome.Refused, exception.GetType().Name + ": " + exception.Message, exception, logger.Entries);
        }

        // Null if the choices are missing or empty, or the first one has no message or text.
        var content = response.Choices?.FirstOrDefault()?.Message?.Content;
        // An accepted reply that carries an error or no text is a normal outcome, so the parser is
        // skipped.
        if (response.Error is not null || content is null)
        {
            return new ProbeResult(FuzzOutcome.Ran, "", null, logger.Entries);
        }

        using var notices = new ChatNoticeStream();
        var story = new CorvaneStoryModel { Guid = Guid.NewGuid() };
        // The parsed result is not judged; this step matters for the exceptions it may throw and
        // the lines it logs.
        var shown = new MessageStoryParseSystem(new SuspectFactory(), new RecordingStoryManager(), notices, mzLogger).ParseStory(story, content);
        GC.KeepAlive(shown);
        return new ProbeResult(FuzzOutcome.Ran, "", null, logger.Entries);
    }

    private static string BuildSeed()
    {
        // The story sits between two lines of prose, so the parser has to find the block inside
        // ordinary text.
        const string block = """
            {"Story": "A lighthouse keeper is found at the foot of the stairs.", "Murderer": "Ada Crane",
             "Motive": "An inheritance.", "DetailDescription": "The lamp was out at midnight.",
             "Suspects": [{"Name": "Ada Crane", "Sex": "female", "Age": "41", "HairColor": "grey", "Relationship": "sister"},
                          {"Name": "Tom Reed", "Sex": "male", "Age": "29", "HairColor": "red", "Relationship": "assistant"}]}
            """;
        var content = "The fog rolls in over the cliffs.\n" + block + "\nWhat do you do first?";
        // Serialised from the client's own response types, so the property names match what it
        // reads back.
        return Newtonsoft.Json.JsonConvert.SerializeObject(new ChatCompletionResponse
        {
            Choices = [new ChatCompletionChoice { Message = new ChatCompletionMessage { Role = "assistant", Content = content } }],
            Usage = new ChatCompletionUsage { PromptTokens = 12, CompletionTokens = 80, TotalTokens = 92 },
        });
    }

    /// <summary>
    /// Answers in place of the network with status 200 whatever was asked, so the body is the one
    /// thing that varies between runs.
    /// </summary>
    private sealed class FixedReply(byte[] body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
    }

    private sealed class Settings : IOpenAiSettings
    {
        public string Id => "fuzz";

        public string OpenAiApiKey => "fuzz-key";

        /// <summary>
        /// The invalid top-level domain is reserved and does not resolve, so a request that
        /// bypassed the handler would reach no real service.
        /// </summary>
        public string BaseAddress => "https://chat.invalid/v1/";

        public string Model => "fuzz";

        public TimeSpan Timeout => TimeSpan.FromSeconds(30);
    }
}
