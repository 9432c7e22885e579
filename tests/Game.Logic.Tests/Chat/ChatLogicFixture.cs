/*
 * Builds the chat classes by hand around a scripted client, an in-memory context and recording
 * services. One StoryManager, StoryProvider and set of streams is shared by the systems, so a
 * change made through one is seen by the others. A test starts a story with NewGame, answers
 * through Client, and reads the outcome from Current, NoticeKeys, Logger or Saves. Disposing the
 * fixture ends the request system, as leaving the chat scene would.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Data.Chat.Saves;
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using R3;

namespace MZ.Corvane.Logic.Tests.Chat;

/// <summary>The chat logic as the chat scene composes it, over a scripted service and an in-memory context.</summary>
internal sealed class ChatLogicFixture : IDisposable
{
    /// <summary>
    /// Shared by the fixtures that pass no templates of their own, so tests should not change it.
    /// </summary>
    public static readonly CorvaneStoryEntity Lighthouse = new() { Id = "chat.lighthouse", PromtKey = "chat.prompt.lighthouse" };

    /// <summary>
    /// Null templates mean the Lighthouse story, while an empty array means no templates.
    /// </summary>
    public ChatLogicFixture(string apiKey = "sk-test-secret", ICorvaneStoryEntity[]? templates = null)
    {
        Templates = new TemplateRepository(templates ?? [Lighthouse]);
        Localization.Texts["chat.prompt.lighthouse"] = "Invent a lighthouse case.";
        Localization.Texts["chat.lighthouse.title"] = "The Keeper's Last Log";
        Settings = new ChatServiceSettings { OpenAiApiKey = apiKey, BaseAddress = "https://chat.example/v1/" };
        var messageFactory = new ChatMessageFactory();
        // Property initializers run before this body, so the context and streams already exist.
        // The properties set here do not, so each must be assigned before a later constructor
        // takes it: Manager before Status, Status before Requests, and Requests and Open before
        // NewGame.
        Provider = new StoryProvider(Contexts);
        Manager = new StoryManager(Contexts, Suspects, StoryList, Changed, Saves);
        Status = new StoryStatusUpdateSystem(Manager);
        // The same service is given to the request system and to the prepare step, so both work on
        // messages in the same way.
        var messages = new MessagesService(new AuthorStringService(), messageFactory);
        var parse = new MessageStoryParseSystem(new SuspectFactory(), Manager, Notices, Logger);
        Requests = new StoryRequestSystem(
            Client,
            Settings,
            Provider,
            messages,
            new MessagePrepareSystem(messages, Localization, messageFactory, Manager),
            new StoryNewMessageSystem(Manager, messageFactory, new ChatMessageManager(), parse, Status, Logger),
            Manager,
            Status,
            Notices,
            Logger);
        Open = new StoryOpenSystem(Manager, Opened, Provider, Status, Logger);
        var storyFactory = new CorvaneStoryFactory(new CorvaneStoryModelSaveFactory(
            Templates, new ChatMessageModelSaveFactory(), new MessageChoiceModelSaveFactory(), new SuspectModelSaveFactory()));
        // LastIndexRandom makes the template choice predictable, and Tasks keeps the send that
        // NewGame starts without awaiting.
        NewGame = new StoryNewGameSystem(storyFactory, Manager, Requests, Templates, new LastIndexRandom(), Open, Notices, Tasks, Logger);
        Choices = new StoryChoiceSelectSystem(new StoryChoiceFactory(), Provider, Manager);
        List = new MessagesListService(Provider);
        // Subscribed before a test can act, so NoticeKeys lists the notices in the order they were
        // published.
        Notices.Stream.Subscribe(notice => NoticeKeys.Add(notice.Key));
    }

    public ScriptedChatClient Client { get; } = new();

    public SingleContextProvider Contexts { get; } = new();

    public CountingSaveSystem Saves { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public TableLocalization Localization { get; } = new();

    public KeptTasks Tasks { get; } = new();

    public TemplateRepository Templates { get; }

    public ChatServiceSettings Settings { get; }

    public SuspectUpdateStream Suspects { get; } = new();

    public StoryListUpdateStream StoryList { get; } = new();

    public StoryOpenedStream Opened { get; } = new();

    public StoryChangedStream Changed { get; } = new();

    public ChatNoticeStream Notices { get; } = new();

    public List<string> NoticeKeys { get; } = [];

    public StoryProvider Provider { get; }

    public StoryManager Manager { get; }

    public StoryStatusUpdateSystem Status { get; }

    public StoryRequestSystem Requests { get; }

    public StoryOpenSystem Open { get; }

    public StoryNewGameSystem NewGame { get; }

    public StoryChoiceSelectSystem Choices { get; }

    public MessagesListService List { get; }

    /// <summary>
    /// Looked up on each read, so it changes when another story opens; keep the result in a local
    /// to go on checking an earlier one.
    /// </summary>
    public ICorvaneStoryModel Current => Provider.GetCurrentCorvaneStory() ?? throw new InvalidOperationException("No current story");

    /// <summary>
    /// Cancels the tokens of waiting requests, but their tasks finish only when the scripted client
    /// answers.
    /// </summary>
    public void Dispose() => Requests.Dispose();

    /// <summary>A first reply: narration, then the story block with the given suspects.</summary>
    public static string CaseReply(params string[] names) =>
        "Rain lashes the lantern room.\n{\"Story\":\"The keeper lies at the foot of the stairs.\",\"Murderer\":\"" + names[0]
        + "\",\"Motive\":\"An inheritance.\",\"DetailDescription\":\"The log was rewritten.\",\"Suspects\":["
        + string.Join(",", names.Select(name => "{\"Name\":\"" + name + "\",\"Sex\":\"female\",\"Age\":\"41\",\"HairColor\":\"grey\",\"Relationship\":\"relief keeper\"}"))
        + "]}\nThe storm will not ease before dawn.";
}
