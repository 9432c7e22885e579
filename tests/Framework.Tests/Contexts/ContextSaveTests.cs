/*
 * Tests saving and loading of contexts through a real file: merging of save requests, the lock,
 * failed writes, refused saves and error texts. xUnit creates the class anew for each test case,
 * so each has its own fixture and directory. A save is requested on SaveSystem and written when
 * the fake frames advance. A load happens by building a new Provider over the same file.
 */
using MZ.Contexts;
using MZ.Diagnostics;
using R3;

namespace MZ.Framework.Tests.Contexts;

public sealed class ContextSaveTests : IDisposable
{
    /// <summary>
    /// The type is written as full name, comma, assembly name; a record without the assembly part
    /// is refused in the theory below.
    /// </summary>
    private const string NotesType = "MZ.Framework.Tests.Contexts.NotesSave, MZ.Framework.Tests";

    private readonly ContextFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Contexts_survive_a_save_and_a_new_run_while_ignored_ones_start_fresh()
    {
        var provider = _fixture.Provider();
        provider.Get<NotesContext>().Names.Add("Ada");
        provider.Get<ScratchContext>().Value = 42;
        var saves = new CountingJsonService(_fixture.JsonService());
        using var saveSystem = new SaveSystem(provider, saves, _fixture.Frames, _fixture.Logger);

        saveSystem.RequestSave();
        saveSystem.RequestSave();
        saveSystem.RequestSave();
        Assert.False(File.Exists(_fixture.SavePath));
        // Three requests before a frame collapse into one write; the second advance would expose
        // one left pending.
        _fixture.Frames.Advance();
        _fixture.Frames.Advance();

        Assert.Equal(1, saves.Writes);
        // The raw file is scrambled, so the type name is readable only through ReadSave. Scratch
        // has no record there because its factory ignores saves.
        Assert.DoesNotContain("NotesSave", File.ReadAllText(_fixture.SavePath));
        Assert.Equal("[{\"$type\":\"" + NotesType + "\",\"Names\":[\"Ada\"]}]", _fixture.ReadSave());
        var next = _fixture.Provider();
        Assert.Equal(new[] { "Ada" }, next.Get<NotesContext>().Names);
        Assert.Equal(0, next.Get<ScratchContext>().Value);
    }

    /// <summary>
    /// Each input is refused as a whole: a type without a factory, a system type, the right type
    /// without its assembly name, text that is not JSON, and type names that are null, empty or not
    /// a string.
    /// </summary>
    [Theory]
    [InlineData("[{\"$type\":\"MZ.Framework.Tests.Contexts.ForeignSave, MZ.Framework.Tests\",\"Names\":[\"x\"]}]")]
    [InlineData("[{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\",\"fileName\":\"/etc/passwd\"}]")]
    [InlineData("[{\"$type\":\"MZ.Framework.Tests.Contexts.NotesSave\",\"Names\":[\"x\"]}]")]
    [InlineData("not json at all")]
    [InlineData("[{\"$type\": null, \"Names\": [\"x\"]}]")]
    [InlineData("[{\"$type\": true}]")]
    [InlineData("[{\"$type\": -1}]")]
    [InlineData("[{\"$type\": []}]")]
    [InlineData("[{\"$type\": {}}]")]
    [InlineData("[{\"$type\": \"\"}]")]
    public void A_save_naming_a_type_off_the_list_or_unreadable_is_refused_and_contexts_start_fresh(string json)
    {
        _fixture.WriteSave(json);

        Assert.Null(_fixture.JsonService().LoadGameSaveJson());
        var provider = _fixture.Provider();

        Assert.Empty(provider.Get<NotesContext>().Names);
        Assert.All(_fixture.Logger.Lines, line => Assert.Equal(MzLogLevel.Error, line.Level));
        // The save is loaded directly and again through the provider, and two errors are the total
        // of both.
        Assert.Equal(2, _fixture.Logger.Lines.Count);
    }

    [Fact]
    public void A_save_whose_type_name_is_null_is_logged_as_such_and_kept_aside()
    {
        _fixture.WriteSave("[{\"$type\": null}]");

        Assert.Null(_fixture.JsonService().LoadGameSaveJson());

        var line = Assert.Single(_fixture.Logger.Lines);
        Assert.Contains("holds no type name", line.Message, StringComparison.Ordinal);
        Assert.IsAssignableFrom<Newtonsoft.Json.JsonException>(line.Exception);
        Assert.True(File.Exists(_fixture.SavePath + ".damaged"));
    }

    [Fact]
    public void The_first_record_of_a_save_type_wins_and_an_empty_file_means_no_save()
    {
        // Two records of one type: the context takes its names from the first and nothing from the
        // second.
        _fixture.WriteSave("[{\"$type\":\"" + NotesType + "\",\"Names\":[\"first\"]},{\"$type\":\"" + NotesType + "\",\"Names\":[\"second\"]}]");
        Assert.Equal(new[] { "first" }, _fixture.Provider().Get<NotesContext>().Names);

        // An empty file is no error: the context starts without names and nothing is logged.
        File.WriteAllText(_fixture.SavePath, string.Empty);
        Assert.Empty(_fixture.Provider().Get<NotesContext>().Names);
        Assert.Empty(_fixture.Logger.Lines);
    }

    [Fact]
    public void A_locked_request_is_dropped_and_a_later_one_writes()
    {
        var provider = _fixture.Provider();
        using var saveSystem = new SaveSystem(provider, _fixture.JsonService(), _fixture.Frames, _fixture.Logger);

        saveSystem.SetLocked(true);
        saveSystem.RequestSave();
        _fixture.Frames.Advance();
        // Unlocking does not revive the request made under the lock, so the next frame writes
        // nothing and a new request is needed.
        saveSystem.SetLocked(false);
        _fixture.Frames.Advance();
        Assert.False(File.Exists(_fixture.SavePath));

        saveSystem.RequestSave();
        _fixture.Frames.Advance();
        Assert.True(File.Exists(_fixture.SavePath));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_request_writes()
    {
        var provider = _fixture.Provider();
        using var saveSystem = new SaveSystem(provider, _fixture.JsonService(), _fixture.Frames, _fixture.Logger);
        // A directory at the save path makes the file write fail; it must be gone before the
        // second request can succeed.
        var blocker = Directory.CreateDirectory(_fixture.SavePath);

        saveSystem.RequestSave();
        _fixture.Frames.Advance();
        Assert.Contains(_fixture.Logger.Lines, line => line.Level == MzLogLevel.Warning && line.Message.StartsWith("[GameSave]"));

        blocker.Delete();
        saveSystem.RequestSave();
        _fixture.Frames.Advance();
        Assert.True(File.Exists(_fixture.SavePath));
    }

    [Fact]
    public void The_load_stream_publishes_true_once_after_every_context_exists()
    {
        using var stream = new LoadContextsStream();
        var seen = new List<bool>();
        // Subscribing comes before the provider is built, so the list catches what is published
        // during construction.
        stream.Stream.Subscribe(seen.Add);

        _fixture.Provider(stream);

        Assert.Equal(new[] { true }, seen);
    }

    [Fact]
    public void Wrong_types_are_named_in_the_errors()
    {
        var provider = _fixture.Provider();
        var factory = new NotesContextFactory();

        Assert.Equal(
            "Unable to get context with type String",
            Assert.Throws<InvalidOperationException>(() => provider.Get<string>()).Message);
        Assert.Equal(
            "Unable to cast String to NotesContext",
            Assert.Throws<InvalidCastException>(() => factory.CreateSave("text")).Message);
        Assert.Equal(
            "Unable to cast ForeignSave to NotesSave",
            Assert.Throws<InvalidCastException>(() => factory.CreateContext(new ForeignSave())).Message);
    }

    private sealed class CountingJsonService(IGameSaveJsonService inner) : IGameSaveJsonService
    {
        public int Writes { get; private set; }

        public bool CheckGameSaveExists() => inner.CheckGameSaveExists();

        public IReadOnlyList<object>? LoadGameSaveJson() => inner.LoadGameSaveJson();

        public bool SaveGameContext(IReadOnlyList<object> saves)
        {
            // Counts the call before passing it on, so a write that fails counts too.
            Writes++;
            return inner.SaveGameContext(saves);
        }
    }
}
