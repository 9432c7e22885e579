/*
 * Splits a story's first reply into the case data, meant for the game, and the narration, meant
 * for the player. ParseStory marks the case as parsed, cuts out the block with StoryBlock,
 * deserializes it with Read, and stores the cleaned fields and suspects through the story manager.
 * When the block can't be read, the player gets a notice and the reply comes back unchanged.
 */
using System.Globalization;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat;

internal sealed class MessageStoryParseSystem : IMessageStoryParseSystem
{
    /// <summary>
    /// Counts entries before nameless ones are skipped: if two of the first eight have no name, six
    /// suspects are added and a ninth entry is still ignored.
    /// </summary>
    public const int MaxSuspects = 8;

    // The block is an object holding an array of objects: anything deeper is not a story block.
    private const int MaxBlockDepth = 4;

    private readonly ISuspectFactory _suspectFactory;
    private readonly IStoryManager _storyManager;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;

    public MessageStoryParseSystem(ISuspectFactory suspectFactory, IStoryManager storyManager, IChatNoticeStream notices, IMzLogger logger)
    {
        _suspectFactory = suspectFactory;
        _storyManager = storyManager;
        _notices = notices;
        _logger = logger;
    }

    /// <summary>The text from the first "{" to the last "}", both included; empty without such a span.</summary>
    public static string StoryBlock(string reply)
    {
        var first = reply.IndexOf('{', StringComparison.Ordinal);
        var last = reply.LastIndexOf('}');
        // For "Hi {a} x" first is 3 and last is 5, which gives "{a}"; for "} {" last comes before
        // first, which gives an empty string.
        return first < 0 || last < first ? string.Empty : reply[first..(last + 1)];
    }

    public string ParseStory(ICorvaneStoryModel story, string reply)
    {
        if (story.CaseParsed)
        {
            // Returns the same string instance, because StoryNewMessageSystem compares references
            // to learn whether anything was cut out.
            return reply;
        }

        // Set before reading, so a block that fails is not tried again on a later reply.
        _storyManager.SetCaseParsed(story);
        var block = StoryBlock(reply);
        var model = Read(block);
        if (model is null)
        {
            _notices.OnNext(new ChatNotice(ChatTextKeys.CaseUnreadable));
            return reply;
        }

        // A missing list counts as empty, and OfType drops null entries.
        foreach (var suspect in (model.Suspects ?? []).OfType<SuspectApiModel>().Take(MaxSuspects))
        {
            var name = ChatText.Clean(suspect.Name, ChatText.MaxNameCharacters, singleLine: true);
            if (name.Length > 0)
            {
                // An age that is no whole number from 0 to 199 is stored as -1: "34" gives 34,
                // while "about 40" and "250" give -1.
                _storyManager.AddSuspect(story, _suspectFactory.Create(
                    name,
                    ChatText.Clean(suspect.Relationship, ChatText.MaxNameCharacters * 2, singleLine: true),
                    int.TryParse(suspect.Age?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var age) && age is >= 0 and < 200 ? age : -1,
                    ChatText.Clean(suspect.HairColor, ChatText.MaxNameCharacters, singleLine: true),
                    ChatText.Clean(suspect.Sex, ChatText.MaxNameCharacters, singleLine: true)));
            }
        }

        // Must be stored before the return below, which falls back to the description when the
        // reply held nothing but the block.
        _storyManager.SetDescription(story, ChatText.Clean(model.Story, ChatText.MaxFieldCharacters));
        _storyManager.SetMotive(story, ChatText.Clean(model.Motive, ChatText.MaxFieldCharacters));
        _storyManager.SetDetails(story, ChatText.Clean(model.DetailDescription, ChatText.MaxFieldCharacters));
        _logger.Info($"[Chat] The case of {story.Guid:D} was read: {story.Suspects.Count} suspects");

        // The narration before the block is what the player reads; the block itself is for the game.
        var shown = (reply[..reply.IndexOf(block, StringComparison.Ordinal)] + reply[(reply.IndexOf(block, StringComparison.Ordinal) + block.Length)..]).Trim();
        return shown.Length > 0 ? shown : story.Description ?? string.Empty;
    }

    private CorvaneStoryApiModel? Read(string block)
    {
        if (block.Length == 0)
        {
            _logger.Warning("[Chat] The first reply holds no story block");
            return null;
        }

        try
        {
            // Only JSON errors are turned into null; other exceptions reach the caller of
            // ParseStory.
            return ChatCompletionJson.Read<CorvaneStoryApiModel>(block, MaxBlockDepth);
        }
        catch (JsonException exception)
        {
            // The reader's message names the position only; the reply's text stays out of the log.
            _logger.Warning("[Chat] The story block of the first reply could not be read: " + exception.GetType().Name + (exception is JsonReaderException reader ? $" at line {reader.LineNumber}, position {reader.LinePosition}" : string.Empty));
            return null;
        }
    }
}
