/*
 * Checks when a repository may take game data that was parsed ahead of time. PreparedGameData
 * wraps a task holding the source text, the parsed data and a list of strings; the data is used if
 * its text equals the text being loaded, and otherwise the repository parses for itself.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class PreparedGameDataTests
{
    private static readonly string Text = GameDataFixture.ReadText("TwoStories.json");

    [Fact]
    public void The_read_ahead_of_the_same_text_is_handed_over_once()
    {
        var ahead = new GameData();
        GameDataJson.Populate(Text, ahead);
        var prepared = new PreparedGameData(Task.FromResult<(string, GameData, IReadOnlyList<string>)?>((Text, ahead, [])));

        // Both loads share one PreparedGameData. The first takes the parsed object; the second
        // must parse its own, so the two repositories do not share an instance.
        var first = Load(Text, prepared).GetGameData();
        var second = Load(Text, prepared).GetGameData();

        Assert.Same(ahead, first);
        Assert.NotSame(ahead, second);
        Assert.Equal(ahead.Screens.Select(screen => screen.Id), second.Screens.Select(screen => screen.Id));
    }

    [Fact]
    public void A_changed_file_or_a_failed_read_ahead_is_parsed_again()
    {
        var stale = new GameData();
        // The text "{}" differs from the fixture, so its data counts as stale.
        var changed = new PreparedGameData(Task.FromResult<(string, GameData, IReadOnlyList<string>)?>(("{}", stale, [])));
        var failed = new PreparedGameData(Task.FromResult<(string, GameData, IReadOnlyList<string>)?>(null));

        foreach (var prepared in new[] { changed, failed })
        {
            var data = Load(Text, prepared).GetGameData();
            Assert.NotSame(stale, data);
            Assert.Equal("Hall.0002", data.Screens[1].Id);
        }
    }

    private static GameDataRepository Load(string json, PreparedGameData prepared) =>
        new(new GameDataPathProvider(), new ResourceRepository(new FakeResources().Add("Json/CorvaneGameData", json)), new GameDataFactory(), null, prepared);
}
