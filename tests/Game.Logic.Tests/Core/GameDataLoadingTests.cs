/*
 * Checks how game-data JSON becomes records, through GameDataFixture or, where the repair list is
 * needed, through GameDataJson.Populate directly. Many of the tests read the TwoStories text, swap
 * one fragment and load the result, so their expectations depend on exact wording in that fixture.
 * Two outcomes are kept apart: a fault in structure or type ends the load with a
 * GameDataFormatException, while a record with a bad id or location is skipped and reported.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class GameDataLoadingTests
{
    [Fact]
    public void A_record_written_once_and_referenced_elsewhere_is_one_object()
    {
        var data = GameDataFixture.LoadTwoStories().GetGameData();

        var spotClue = data.Screens[0].AreaClueHolders[0].Clue;
        // Two absent clues would both be null and pass Assert.Same, so presence is established
        // first.
        Assert.NotNull(spotClue);
        Assert.Same(spotClue, data.Clues[0]);
        Assert.Same(spotClue, data.Suspects[0].Clues[0]);
        Assert.Same(data.Stories[0], spotClue.Story);
        Assert.Same(data.Stories[1], data.Clues[2].Story);
    }

    [Fact]
    public void Omitted_members_take_their_defaults()
    {
        var data = GameDataFixture.LoadTwoStories().GetGameData();

        var screen = data.Screens[1];
        Assert.Equal("Hall.0002", screen.Id);
        Assert.Empty(screen.Transitions);
        Assert.Empty(screen.AreaClueHolders);
        Assert.Empty(screen.AdditionalStates);
        Assert.Empty(screen.RemoveOnExit);
        Assert.Equal("", screen.Background);
        Assert.Null(screen.ClueOnOpen);

        var clue = data.Clues[1];
        Assert.Equal(1, clue.MaxAmount);
        Assert.Equal(1, clue.SelectedItemAmount);
        Assert.Equal("", clue.NeededSelectedItemId);
        Assert.Empty(clue.AdditionalClues);

        var area = data.Screens[0].Transitions[0].Area;
        // A grid that was omitted is still allocated, 40 by 20 with 800 false cells, so readers
        // can index it without a null check.
        Assert.Equal(40, area.GetLength(0));
        Assert.Equal(20, area.GetLength(1));
        Assert.DoesNotContain(true, area.Cast<bool>());
        Assert.Equal("", data.GameSettings.ScreenBackgroundPath);
    }

    [Fact]
    public void A_missing_resource_fails_the_load_with_the_shortened_path()
    {
        var provider = new FakeResources();

        // The load runs inside the repository's constructor, which is why construction itself is
        // the action expected to throw.
        var error = Assert.Throws<ResourceLoadException>(() =>
            new GameDataRepository(new GameDataPathProvider(), new ResourceRepository(provider), new GameDataFactory()));

        Assert.Equal("Unable to load 'System.String' with path 'Json/CorvaneGameData'", error.Message);
        Assert.Equal(["Json/CorvaneGameData"], provider.Requests);
    }

    [Theory]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    [InlineData("Corvane.Data.Models.ClueEntity, SomeOtherAssembly")]
    [InlineData("MZ.Corvane.Data.Models.ClueEntity, MZ.Corvane.Data")]
    public void A_type_name_outside_the_record_list_is_refused(string typeName)
    {
        // The quotes around the name stay in place, so the file remains valid JSON and the type
        // name alone decides the outcome.
        var json = GameDataFixture.ReadText("TwoStories.json")
            .Replace("Corvane.Data.Models.CraftRule, MZ.Corvane.Data", typeName, StringComparison.Ordinal);

        var error = Assert.Throws<GameDataFormatException>(() => GameDataFixture.Load(json));

        Assert.IsType<JsonSerializationException>(error.InnerException);
        Assert.StartsWith("Json/CorvaneGameData.json: ", error.Message, StringComparison.Ordinal);
        // ToString includes the inner exception's text, where Message covers the outer exception
        // alone.
        Assert.Contains("not a game-data record type", error.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    public void A_type_name_that_is_not_text_fails_the_load_naming_the_file(string value)
    {
        // Here the search text includes the quotes, so the whole string value gives way to null,
        // an object or an array.
        var json = GameDataFixture.ReadText("TwoStories.json")
            .Replace("\"Corvane.Data.Models.CraftRule, MZ.Corvane.Data\"", value, StringComparison.Ordinal);

        var error = Assert.Throws<GameDataFormatException>(() => GameDataFixture.Load(json));

        Assert.StartsWith("Json/CorvaneGameData.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains("holds no type name", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_of_the_wrong_kind_in_a_list_fails_the_load()
    {
        var json = GameDataFixture.ReadText("TwoStories.json")
            .Replace("Corvane.Data.Models.CraftRule, MZ.Corvane.Data", "Corvane.Data.Models.HintEntity, MZ.Corvane.Data", StringComparison.Ordinal);

        var error = Assert.Throws<GameDataFormatException>(() => GameDataFixture.Load(json));

        Assert.IsAssignableFrom<JsonException>(error.InnerException);
        Assert.StartsWith("Json/CorvaneGameData.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains("line ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds the text to find, its replacement and the one repair expected. The index in a
    /// repair is the record's zero-based place in the file's list, and the id appears when the
    /// record has one: removing the id of clue.only.one leaves just Clues[1].
    /// </summary>
    public static TheoryData<string, string, string> BrokenRecords => new()
    {
        { "\"Id\": \"Hall.0003\", \"Location\": \"Hall\"", "\"Id\": \"Hall.0003\", \"Location\": \"../../../etc\"", "Screens[2] (id 'Hall.0003'): its Location '../../../etc' would lead out of the content folder, skipped" },
        { "\"Id\": \"Yard.0001\"", "\"Id\": \"/etc/passwd\"", "Screens[3] (id '/etc/passwd'): its Id '/etc/passwd' would lead out of the content folder, skipped" },
        { "\"Id\": \"clue.only.one\", ", "", "Clues[1]: a ClueEntity without an id, skipped" },
    };

    [Theory]
    [MemberData(nameof(BrokenRecords))]
    public void A_broken_record_is_skipped_with_its_path_and_the_rest_loads(string find, string replace, string repair)
    {
        var json = GameDataFixture.ReadText("TwoStories.json");
        // Replace returns unmatched text unchanged, so this check stops an edited fixture from
        // turning the row into a load of intact data.
        Assert.Contains(find, json, StringComparison.Ordinal);
        var data = new GameData();

        var repairs = GameDataJson.Populate(json.Replace(find, replace, StringComparison.Ordinal), data);

        Assert.Equal([repair], repairs);
        // The fixture has five screens: a skipped screen leaves 4, while a skipped clue leaves all
        // 5.
        Assert.Equal(repair.StartsWith("Screens", StringComparison.Ordinal) ? 4 : 5, data.Screens.Count);
        Assert.NotEmpty(data.Clues);
    }

    [Fact]
    public void A_grid_of_another_shape_fails_the_load_naming_its_record()
    {
        // Builds 20 inner arrays of 40 values: 800 cells, as many as in a 40 by 20 grid, so a
        // check on the cell count alone would let it through.
        var swapped = "[" + string.Join(",", Enumerable.Repeat("[" + string.Join(",", Enumerable.Repeat("false", 40)) + "]", 20)) + "]";
        var json = GameDataFixture.ReadText("TwoStories.json")
            .Replace("\"TextKey\": \"second\"", "\"TextKey\": \"second\", \"Area\": " + swapped, StringComparison.Ordinal);

        var error = Assert.Throws<GameDataFormatException>(() => GameDataFixture.Load(json));

        Assert.Contains("reaction 'reaction.hall.1'", error.Message, StringComparison.Ordinal);
        Assert.Contains("20 × 40", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_root_lists_handed_to_readers_cannot_be_changed()
    {
        var data = GameDataFixture.LoadTwoStories().GetGameData();

        // The cast reaches the mutating members; an ordinary List of the same element type would
        // report IsReadOnly as false and accept the Add.
        var clues = Assert.IsAssignableFrom<IList<IClueEntity>>(data.Clues);
        Assert.True(clues.IsReadOnly);
        Assert.Throws<NotSupportedException>(() => clues.Add(new ClueEntity()));
    }

    [Fact]
    public void A_type_name_on_the_root_changes_nothing()
    {
        var json = GameDataFixture.ReadText("TwoStories.json")
            .Replace("\"$id\": \"1\",", "\"$id\": \"1\", \"$type\": \"System.IO.FileInfo, System.IO.FileSystem\",", StringComparison.Ordinal);

        var data = GameDataFixture.Load(json).GetGameData();

        Assert.Equal(5, data.Screens.Count);
        Assert.IsType<GameData>(data);
    }
}
