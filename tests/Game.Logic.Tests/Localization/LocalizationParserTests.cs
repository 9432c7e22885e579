/*
 * Tests the two parsers that turn a JSON table into pairs of key and text. The plain parser keeps
 * keys as written; the story parser takes the main story from the story service and strips that
 * story's marker, so that '%d1%.k' can be looked up as 'k'. Both answer null and log an error when
 * they cannot give a table.
 */
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Tests.Stories;

namespace MZ.Corvane.Logic.Tests.Localization;

public sealed class LocalizationParserTests
{
    /// <summary>
    /// The same key under two markers, with d2 first, plus one key without a marker.
    /// </summary>
    private const string Marked = "{\"%d2%.k\": \"second\", \"%d1%.k\": \"first\", \"plain\": \"p\"}";

    [Theory]
    [InlineData("HarwenScene", "second", "%d1%.k")]
    [InlineData("GameScene", "first", "%d2%.k")]
    public void The_scenes_marker_is_resolved_and_the_other_storys_keys_stay(string scene, string text, string kept)
    {
        // For HarwenScene '%d2%.k' becomes 'k' with 'second', '%d1%.k' stays and so does 'plain',
        // which makes three entries.
        var parser = new StoriesJsonLocalizationDictionaryParser(StoryServiceTests.Create(scene, "PelloryStories.json", out _), new RecordingLogger());

        var table = parser.Parse(Marked)!;

        Assert.Equal(text, table["k"]);
        Assert.True(table.ContainsKey(kept));
        Assert.Equal(3, table.Count);
    }

    [Fact]
    public void An_unmarked_key_wins_over_its_marked_variant()
    {
        var parser = new StoriesJsonLocalizationDictionaryParser(StoryServiceTests.Create("GameScene", "PelloryStories.json", out _), new RecordingLogger());

        var table = parser.Parse("{\"k\": \"unmarked\", \"%d1%.k\": \"marked\"}")!;

        // Comparing the whole table also shows that the marked variant is dropped, not kept under
        // its full key.
        Assert.Equal(new Dictionary<string, string> { ["k"] = "unmarked" }, table);
    }

    [Fact]
    public void The_plain_parser_leaves_marked_keys_as_they_are()
    {
        var table = new JsonLocalizationDictionaryParser(new RecordingLogger()).Parse(Marked)!;

        Assert.Equal(["%d2%.k", "%d1%.k", "plain"], table.Keys);
    }

    [Theory]
    [InlineData("{\"a\": \"b\"")]
    [InlineData("{\"a\": 5}")]
    [InlineData("[\"a\"]")]
    [InlineData("nonsense")]
    public void A_table_that_fails_to_parse_is_logged_once_and_counts_as_missing(string text)
    {
        var logger = new RecordingLogger();
        var plain = new JsonLocalizationDictionaryParser(logger);
        var stories = new StoriesJsonLocalizationDictionaryParser(StoryServiceTests.Create("GameScene", "PelloryStories.json", out _), logger);

        Assert.Null(plain.Parse(text));
        Assert.Null(plain.Parse(text));
        Assert.Null(stories.Parse(text));
        Assert.Null(stories.Parse(text));

        // Four failed calls give two lines: each parser logs its first failure on this text and
        // stays quiet on the repeat.
        Assert.Equal(2, logger.Errors.Count);
        Assert.All(logger.Errors, line => Assert.StartsWith("[Localization] Unable to read a localization table", line, StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_main_story_the_story_parser_reports_and_answers_nothing()
    {
        var logger = new RecordingLogger();
        var parser = new StoriesJsonLocalizationDictionaryParser(StoryServiceTests.Create("GameScene", "TwoStories.json", out _), logger);

        // The text itself is valid, so the null comes from the missing main story, whose id the
        // error names.
        Assert.Null(parser.Parse("{\"a\": \"b\"}"));
        Assert.Contains("story.pellory.varden", Assert.Single(logger.Errors), StringComparison.Ordinal);
    }
}
