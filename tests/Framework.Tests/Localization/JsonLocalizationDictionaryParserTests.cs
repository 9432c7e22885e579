/*
 * Checks that the parser accepts one flat JSON object of strings and answers null, not an
 * exception, for other input.
 */
using MZ.Localization;

namespace MZ.Framework.Tests.Localization;

public sealed class JsonLocalizationDictionaryParserTests
{
    [Fact]
    public void A_flat_object_of_strings_becomes_a_table_in_file_order()
    {
        // The keys are out of alphabetical order to show that nothing sorts them, and an empty
        // text is a valid entry.
        var table = new JsonLocalizationDictionaryParser().Parse("""{ "b": "Б", "a": "", "c": "{0} %name%" }""");

        Assert.NotNull(table);
        Assert.Equal(new[] { "b", "a", "c" }, table.Keys);
        Assert.Equal("Б", table["b"]);
        Assert.Equal("{0} %name%", table["c"]);
    }

    /// <summary>
    /// A single bad value rejects the table as a whole: in the first case "a" is valid but is not
    /// returned, because "b" is a number.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "x", "b": 1 }""")]
    [InlineData("""{ "a": { "nested": "x" } }""")]
    [InlineData("""{ "a": null }""")]
    [InlineData("""[ "a" ]""")]
    [InlineData("""{ "a": "x" """)]
    [InlineData("""{ "a": "x" } trailing""")]
    [InlineData("")]
    public void Anything_but_a_flat_object_of_strings_is_unreadable(string text)
    {
        Assert.Null(new JsonLocalizationDictionaryParser().Parse(text));
    }
}
