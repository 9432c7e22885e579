/*
 * Checks that the stories context survives a save to disk and a load, and that unreadable or
 * partly bad files still load into something usable. The round trip builds stories through the
 * chat fixture, writes them with the JSON service and compares what a new service reads back. The
 * other tests plant hand-written JSON in the save file and then load it. The test class is itself
 * the data path provider, so the service and the direct file access meet in one temporary
 * directory, created for each test case and deleted afterwards.
 */
using System.Text;
using MZ.Contexts;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Data.Chat.Saves;
using MZ.Encryption;

namespace MZ.Corvane.Logic.Tests.Chat;

/// <summary>The stories context through the real context save file: written, scrambled, read back.</summary>
public sealed class ChatSaveTests : IDisposable, IPersistentDataPathProvider
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("pellorium-chat-save-");
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// Shared by saving and loading, so a restored story can be checked to hold the very same
    /// template instance.
    /// </summary>
    private readonly TemplateRepository _templates = new(ChatLogicFixture.Lighthouse);

    public string PersistentDataPath => _directory.FullName;

    /// <summary>
    /// The file name must match the one the JSON service uses under PersistentDataPath, because the
    /// tests read and plant this file directly.
    /// </summary>
    private string SavePath => Path.Combine(_directory.FullName, "GameSave");

    [Fact]
    public async Task Every_story_message_suspect_and_the_selection_come_back_and_the_key_is_not_in_the_file()
    {
        IStoriesContext saved;
        using (var chat = new ChatLogicFixture())
        {
            chat.NewGame.StartNewStory();
            chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss", "Ivo Brandt"));
            // The reply is handled in background tasks; waiting for them ensures the suspects
            // exist before one is selected below.
            await Task.WhenAll(chat.Tasks.Tasks);
            var story = chat.Current;
            chat.Manager.SelectSuspect(story, story.Suspects[1].Guid);
            chat.Choices.SetCustomChoice("Why the wet boots?");
            // The request is started but not awaited yet, because it can only finish once the
            // client gets its reply on the next line.
            var asking = chat.Requests.SendMessage(story);
            chat.Client.Reply("I walked the causeway.");
            await asking;
            // A question left unsent, so the save has a pending choice to carry. The second story
            // that follows gets no reply before the save.
            chat.Choices.SetCustomChoice("Pending {question}");
            chat.NewGame.StartNewStory();
            chat.Dispose();
            saved = chat.Contexts.Stories;
        }

        Assert.True(Factory().CreateSave(saved) is StoriesContextSave);
        Assert.True(JsonService().SaveGameContext(new List<object> { Factory().CreateSave(saved) }));
        var text = File.ReadAllText(SavePath);
        // Both forms are searched, since scrambling alone would hide the key from a search of the
        // raw text.
        Assert.DoesNotContain("sk-test-secret", text + Unscrambled());
        Assert.DoesNotContain("Mara", text);

        var restored = Load();
        Assert.True(_logger.Errors.Count == 0, string.Join("\n", _logger.Errors));
        Assert.Equal(saved.CurrentStory, restored.CurrentStory);
        Assert.Equal(saved.CorvaneStories.Select(story => story.Guid), restored.CorvaneStories.Select(story => story.Guid));
        var before = saved.CorvaneStories[0];
        var after = restored.CorvaneStories[0];
        Assert.Same(ChatLogicFixture.Lighthouse, after.Entity);
        Assert.Equal((before.Title, before.Description, before.Motive, before.Details, before.SelectedSuspect, before.CaseParsed), (after.Title, after.Description, after.Motive, after.Details, after.SelectedSuspect, after.CaseParsed));
        Assert.Equal(StoryStatusType.Closed, after.Status);
        Assert.Equal(StoryStatusType.WaitingUser, restored.CorvaneStories[1].Status);
        Assert.Equal(Rows(before), Rows(after));
        Assert.Equal(before.Suspects.Select(s => (s.Guid, s.Name, s.Relationship, s.Age, s.HairColor, s.Sex)), after.Suspects.Select(s => (s.Guid, s.Name, s.Relationship, s.Age, s.HairColor, s.Sex)));
        Assert.Equal(("Pending {question}", MessageChoiceType.InputChoice), (after.CurrentChoice?.CurrentChoice, after.CurrentChoice?.ChoiceType));
        Assert.False(after.RequestInProgress);
    }

    /// <summary>
    /// Three ways to fail: no JSON, a type that is not a context save, and the right type with a
    /// malformed guid. Each must give an empty context, a logged error and a copy of the file's
    /// text beside it.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\",\"fileName\":\"/etc/passwd\"}]")]
    [InlineData("[{\"$type\":\"MZ.Corvane.Data.Chat.Saves.StoriesContextSave, MZ.Corvane.Data\",\"CurrentStory\":\"not-a-guid\"}]")]
    public void A_save_that_cannot_be_read_starts_the_stories_fresh(string json)
    {
        WriteSave(json);

        var restored = Load();

        Assert.Empty(restored.CorvaneStories);
        Assert.Equal(Guid.Empty, restored.CurrentStory);
        Assert.Contains(_logger.Errors, line => line.Contains("could not be read", StringComparison.Ordinal));
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".damaged"));
    }

    [Fact]
    public void A_damaged_record_keeps_what_it_can()
    {
        var id = Guid.NewGuid();
        var twice = Guid.NewGuid();
        // Of four story entries only the second survives: the null, the repeated id and the
        // missing id are dropped. Inside it, status 99 becomes WaitingUser, the unknown template
        // becomes null, author 7 becomes None, and the two messages sharing a guid are both kept
        // under distinct guids.
        WriteSave("[{\"$type\":\"MZ.Corvane.Data.Chat.Saves.StoriesContextSave, MZ.Corvane.Data\",\"CurrentStory\":\"" + id + "\",\"CorvaneStories\":["
                  + "null,"
                  + "{\"Guid\":\"" + id + "\",\"Entity\":\"chat.gone\",\"Status\":99,\"Messages\":[null,{\"Guid\":\"" + twice + "\",\"Author\":7,\"DisplayMessage\":\"a\"},{\"Guid\":\"" + twice + "\",\"Author\":3,\"DisplayMessage\":\"b\"}],\"Suspects\":null,\"CurrentChoice\":null},"
                  + "{\"Guid\":\"" + id + "\",\"Title\":\"same id again\"},"
                  + "{\"Title\":\"no id\"}]}]");

        var restored = Load();

        var story = Assert.Single(restored.CorvaneStories);
        Assert.Null(story.Entity);
        Assert.Equal(StoryStatusType.WaitingUser, story.Status);
        Assert.Empty(story.Suspects);
        Assert.Null(story.CurrentChoice);
        Assert.Equal([MessageAuthorType.None, MessageAuthorType.ChatGpt], story.Messages.Select(message => message.Author));
        Assert.Equal(2, story.Messages.Select(message => message.Guid).Distinct().Count());
    }

    public void Dispose() => _directory.Delete(recursive: true);

    /// <summary>
    /// Flattens messages to tuples, so equality compares their values in order rather than object
    /// references.
    /// </summary>
    private static IEnumerable<(Guid, Guid, MessageAuthorType, string?, string?)> Rows(IStoryModel story) =>
        story.Messages.Select(message => (message.Guid, message.SelectedSuspect, message.Author, message.PureMessage, message.DisplayMessage)).ToList();

    private StoriesContextSaveFactory Factory() => new(new CorvaneStoryModelSaveFactory(
        _templates, new ChatMessageModelSaveFactory(), new MessageChoiceModelSaveFactory(), new SuspectModelSaveFactory()));

    /// <summary>
    /// Built anew on each call, so what a load returns comes from the file and not from the service
    /// that saved it.
    /// </summary>
    private GameSaveJsonService JsonService() =>
        new(new GameSaveKeyService(), this, [Factory()], new ScrambleSettings(), new DiskFileWriter(), _logger);

    private IStoriesContext Load()
    {
        var provider = new SingleContextProvider();
        new ContextLoadSystem([Factory()], new GameSaveRepository(JsonService()), new LoadContextsStream()).LoadContexts(provider);
        return provider.Stories;
    }

    /// <summary>
    /// Scrambles with the default key, which the service must also use to read the planted text.
    /// </summary>
    private void WriteSave(string json) =>
        File.WriteAllText(SavePath, EncryptionExtension.EncryptDecrypt(new StringBuilder(), json, ScrambleSettings.DefaultKey));

    /// <summary>
    /// The same call as in WriteSave, since applying it twice with one key gives back the text.
    /// </summary>
    private string Unscrambled() =>
        EncryptionExtension.EncryptDecrypt(new StringBuilder(), File.ReadAllText(SavePath), ScrambleSettings.DefaultKey);
}
