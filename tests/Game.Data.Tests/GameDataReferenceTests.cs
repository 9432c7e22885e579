/*
 * Checks how GameDataJson.Populate treats $id and $ref: an id used twice fails with an error that
 * names it, while a reference yields the object already read under that id.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Tests;

public sealed class GameDataReferenceTests
{
    private const string Story = "\"$type\":\"MZ.Corvane.Data.Models.StoryEntity, MZ.Corvane.Data\"";

    [Fact]
    public void Two_records_with_one_id_fail_the_load_and_a_reference_to_an_id_finds_its_record()
    {
        var twice = "{\"Stories\":[{\"$id\":\"7\"," + Story + ",\"Id\":\"a\"},{\"$id\":\"7\"," + Story + ",\"Id\":\"b\"}]}";
        var referenced = "{\"Stories\":[{\"$id\":\"7\"," + Story + ",\"Id\":\"a\"},{\"$ref\":\"7\"}]}";
        var data = new GameData();

        var error = Assert.Throws<JsonSerializationException>(() => GameDataJson.Populate(twice, new GameData()));
        GameDataJson.Populate(referenced, data);

        Assert.Contains("'7'", error.Message, StringComparison.Ordinal);
        // The $ref adds a second list entry but no second object; both slots hold story "a".
        Assert.Equal(2, data.Stories.Count);
        Assert.Same(data.Stories[0], data.Stories[1]);
    }
}
