/*
 * Checks how JSON entity tables become queryable entities, from the raw text up to the
 * repositories. A test puts table texts into an EntityTableFixture, asks it for a provider or a
 * load service, and queries that. Tables must be added before the provider is built, because bad
 * content already fails at that point. The nested ListedKinds replaces the fixture's list of kinds
 * where a test needs a kind to be unknown.
 */
using MZ.Entities;

namespace MZ.Framework.Tests.Entities;

public sealed class EntityTablesTests
{
    [Fact]
    public void A_table_keeps_the_first_entity_of_each_id_in_table_order()
    {
        var fixture = new EntityTableFixture();
        // Four rows give two entities: the third repeats id "a" with another text, and the "$ref"
        // row points back to the object numbered 2, which is "b". Neither may replace or add an
        // entry.
        fixture.AddTable("TestNotes", "[" + EntityTableFixture.Note(1, "a", "first") + "," + EntityTableFixture.Note(2, "b", "bee") + ","
                                      + EntityTableFixture.Note(3, "a", "second") + ",{\"$ref\":\"2\"}]");

        var repository = new EntityRepository<ITestNoteEntity>(fixture.Provider());

        Assert.Equal(new[] { "a:first", "b:bee" }, repository.GetAll().Select(note => note.Id + ":" + note.Text));
        Assert.Equal("bee", repository.Get("b")?.Text);
        // The cast selects the overload that takes an id, since Get also accepts a predicate.
        Assert.Null(repository.Get((string?)null));
        Assert.Null(repository.Get("zzz"));
        Assert.True(repository.IsExist("a"));
        Assert.False(repository.IsExist("c"));
        Assert.False(repository.IsExist(null));
        Assert.Equal("b", repository.GetFirst(note => note.Text.StartsWith('b'))?.Id);
        // "first" has five characters and "bee" three, so both pass the filter and the result also
        // shows table order.
        Assert.Equal(new[] { "a", "b" }, repository.Get(note => note.Text.Length > 2).Select(note => note.Id));
    }

    [Fact]
    public void Missing_and_empty_tables_are_empty_kinds_and_settings_take_the_first_record()
    {
        var fixture = new EntityTableFixture();
        // The notes table exists with no text while the renamed kind gets no table, so the two
        // Empty assertions below cover different cases.
        fixture.AddTable("TestNotes", "");
        fixture.AddTable("TestOptions", "[{\"$type\":\"" + EntityTableFixture.OptionsType + "\",\"Id\":\"main\",\"Level\":3},"
                                        + "{\"$type\":\"" + EntityTableFixture.OptionsType + "\",\"Id\":\"other\",\"Level\":9}]");
        var provider = fixture.Provider();

        Assert.Empty(provider.GetEntities<ITestNoteEntity>());
        Assert.Empty(provider.GetEntities<ITestRenamedEntity>());
        // The options table holds levels 3 and 9; the first record wins.
        Assert.Equal(3, new SettingsRepository(provider).Get<ITestOptions>().Level);
        // The note kind has no record to return, so asking for it as settings throws, whereas
        // GetEntities gave an empty result.
        Assert.Throws<InvalidOperationException>(() => provider.GetSettings<ITestNoteEntity>());
        // The requested path carries the name from the CustomEntityFileName attribute, not one
        // made from the type name.
        Assert.Contains("GameData/Runtime/renamed_table", fixture.Resources.Requests);
    }

    [Fact]
    public void A_kind_without_a_table_is_named_in_the_error()
    {
        var fixture = new EntityTableFixture();
        // Only the note kind is listed. A listed kind without a table is merely empty, but an
        // unlisted kind is an error.
        var provider = new GameDataProvider(fixture.LoadService(), new ListedKinds(typeof(ITestNoteEntity)));

        var error = Assert.Throws<InvalidOperationException>(() => provider.GetEntities<ITestRenamedEntity>());

        Assert.Equal("Unable to find Entity Map for " + typeof(ITestRenamedEntity).FullName, error.Message);
    }

    /// <summary>
    /// The first five cases are scrambled as expected and fail on content: a type from the core
    /// library, a type belonging to another table, an object instead of an array, and a "$type"
    /// that is null or an object. The last has valid content and fails only because it is stored
    /// unscrambled.
    /// </summary>
    [Theory]
    [InlineData("[{\"$type\":\"System.IO.FileInfo, System.Private.CoreLib\",\"Id\":\"a\"}]", true)]
    [InlineData("[{\"$type\":\"" + EntityTableFixture.OptionsType + "\",\"Id\":\"a\"}]", true)]
    [InlineData("{\"not\":\"an array\"}", true)]
    [InlineData("[{\"$type\":null,\"Id\":\"a\"}]", true)]
    [InlineData("[{\"$type\":{},\"Id\":\"a\"}]", true)]
    [InlineData("[" + "{\"$type\":\"" + EntityTableFixture.NoteType + "\",\"Id\":\"a\"}" + "]", false)]
    public void A_table_naming_a_type_off_the_list_or_not_scrambled_is_refused_with_its_path(string json, bool scramble)
    {
        var fixture = new EntityTableFixture();
        fixture.AddTable("TestNotes", json, scramble);

        // Building the provider is what throws, so a bad table shows up before any entity is
        // requested.
        var error = Assert.Throws<InvalidDataException>(() => fixture.Provider());

        Assert.Contains("GameData/Runtime/TestNotes", error.Message);
    }

    [Fact]
    public void The_other_loaders_read_lines_symbols_and_words()
    {
        var fixture = new EntityTableFixture();
        // Lines split on the line feed only, so "a" keeps its carriage return and the blank line
        // stays as an empty entry.
        fixture.AddTable("lines", "a\r\n\nb", scramble: false);
        fixture.Resources.Texts["words"] = "aa\nbbb\r\naa\n\nc";
        var service = fixture.LoadService();

        Assert.Equal(new[] { "a\r", "", "b" }, service.LoadList("GameData/Runtime/lines", encrypt: false));
        // Each character becomes one string, line breaks included; indexes 3 to 7 cover "bbb" and
        // the break after it.
        Assert.Equal(new[] { "b", "b", "b", "\r", "\n" }, service.LoadSymbols("words")[3..8]);
        // Words lose the carriage return and blank lines are dropped; "aa" occurs twice in the
        // text but once in the result, after "bbb".
        Assert.Equal(new[] { "bbb", "aa", "c" }, service.LoadWords("words"));
        // A missing resource gives an empty list here but null from LoadObject.
        Assert.Empty(service.LoadList("missing", encrypt: true));
        Assert.Null(service.LoadObject<TestNote>("missing"));
    }

    private sealed class ListedKinds(params Type[] kinds) : IEntityKindProvider
    {
        public IReadOnlyList<Type> EntityKinds => kinds;

        /// <summary>
        /// No concrete class is needed, because the test using this list adds no table to read.
        /// </summary>
        public IReadOnlyList<Type> EntityClasses => Array.Empty<Type>();
    }
}
