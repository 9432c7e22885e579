/*
 * Checks how a player's save is written to JSON, read back, repaired and reset. Serialize turns a
 * PlayerData into text, while Fill writes a text into a PlayerData that already exists and returns
 * messages about what it had to repair. Because Fill and ResetToDefaults change the object they
 * are given, its earlier content matters, and several tests prepare that content first. The last
 * test leaves JSON aside and covers the two clue lists of PlayerData.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Tests.Core;
using MZ.Localization;

namespace MZ.Corvane.Logic.Tests.Player;

public sealed class PlayerDataJsonTests
{
    [Fact]
    public void A_new_player_is_the_golden_document()
    {
        var data = new PlayerData { Language = SystemLanguage.English };

        var json = PlayerDataJson.Serialize(data);

        // Line endings are levelled on both sides, so a checkout with CRLF still passes. Only the
        // fixture is trimmed, so a newline at the end of the serialized text would fail the test.
        Assert.Equal(GameDataFixture.ReadText("PlayerDataDefaults.json").ReplaceLineEndings("\n").TrimEnd(), json.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_filled_player_survives_a_round_trip()
    {
        var data = new PlayerData { Language = SystemLanguage.Spanish, Money = 75, PlayTime = new TimeSpan(1, 2, 3, 4, 5) };
        data.OpenedLocations.Add("Hall");
        data.SudokuValues[12] = "7";
        data.StoriesData["story.one"] = new StorySaveModel { GameStarted = true, SelectMurdererAttempt = 2, LastOpenedScreen = "Hall.0001" };
        data.AddClue(new ClueHolder("clue.a", 2, "story.one"));
        data.AddCollectedClue(new ClueHolder("clue.a", 3, "story.one"));
        data.DailyRewardNextDate = new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var json = PlayerDataJson.Serialize(data);

        var read = new PlayerData();
        PlayerDataJson.Fill(read, json);

        // Comparing the two texts covers every member that Serialize writes without naming them.
        // It can't notice a member that Serialize leaves out, whereas the two checks below read
        // the object directly.
        Assert.Equal(json, PlayerDataJson.Serialize(read));
        Assert.Equal(("clue.a", 2, "story.one"), (read.Clues[0].ClueId, read.Clues[0].Amount, read.Clues[0].StoryId));
        Assert.Equal(SystemLanguage.Spanish, read.Language);
    }

    /// <summary>
    /// Each row holds a save and the single message it must give. Bad entries of one list are
    /// counted together, so null and "" beside "riddle.a" make 2. A counter moves to the nearest
    /// allowed value instead: -8 becomes 1 for SessionNumber, -100 becomes 0 for Money.
    /// </summary>
    public static TheoryData<string, string> Mended => new()
    {
        { "{\"CompletedRiddles\": [\"riddle.a\", null, \"\"]}", "CompletedRiddles: 2 empty or null entries skipped" },
        { "{\"_clues\": [null, {\"ClueId\": \"clue.a\", \"Amount\": -4, \"StoryId\": \"s\"}]}", "_clues: 2 null or nameless clue entries skipped" },
        { "{\"StoriesData\": {\"story.one\": null}}", "StoriesData['story.one']: a null entry, skipped" },
        { "{\"StoriesData\": {\"story.one\": {\"SelectMurdererAttempt\": -3}}}", "StoriesData['story.one'].SelectMurdererAttempt -3 set to 0" },
        { "{\"SessionNumber\": 2147483647}", "SessionNumber 2147483647 set to 2147483646" },
        { "{\"SessionNumber\": -8}", "SessionNumber -8 set to 1" },
        { "{\"Money\": -100}", "Money -100 set to 0" },
        { "{\"ActionCounter\": {\"taps\": -1}}", "ActionCounter['taps'] -1 set to 0" },
    };

    [Theory]
    [MemberData(nameof(Mended))]
    public void A_save_with_null_entries_or_counters_out_of_range_is_mended_and_says_so(string json, string repair)
    {
        var data = new PlayerData();

        var repairs = PlayerDataJson.Fill(data, json);

        Assert.Equal([repair], repairs);
        // Mending has to settle in one pass: the mended player, written and read again, gives no
        // message.
        Assert.Empty(PlayerDataJson.Fill(new PlayerData(), PlayerDataJson.Serialize(data)));
        Assert.DoesNotContain(data.Clues, held => held is null);
        // The upper bound is one below int.MaxValue, which leaves room to add one session without
        // overflow.
        Assert.InRange(data.SessionNumber, 1, int.MaxValue - 1);
    }

    [Fact]
    public void A_saved_office_is_not_added_beside_the_default_office()
    {
        var data = new PlayerData();

        // A new PlayerData already lists Office, so appending the saved entries to the list would
        // give Office twice.
        PlayerDataJson.Fill(data, "{\"OpenedLocations\": [\"Office\"]}");

        Assert.Equal(["Office"], data.OpenedLocations);
    }

    [Fact]
    public void Saved_lists_and_maps_replace_their_members_and_absent_keys_keep_their_values()
    {
        var data = new PlayerData { Music = false };
        data.AbGroup["old"] = 1;
        data.OpenedSuspects.Add("suspect.old");

        // The JSON has no Music or SessionNumber, so both keep what the object held. AbGroup and
        // OpenedSuspects lose their old entries because a list or map that is present replaces the
        // whole content.
        PlayerDataJson.Fill(data, "{\"Money\": 5, \"OpenedLocations\": [\"Office\", \"Hall\"], \"AbGroup\": {\"test\": 2}, \"OpenedSuspects\": [\"suspect.new\"]}");

        Assert.Equal(5, data.Money);
        Assert.False(data.Music);
        Assert.Equal(["Office", "Hall"], data.OpenedLocations);
        Assert.Equal(new Dictionary<string, int> { ["test"] = 2 }, data.AbGroup);
        Assert.Equal(["suspect.new"], data.OpenedSuspects);
        Assert.Equal(1, data.SessionNumber);
    }

    [Fact]
    public void Resetting_puts_back_a_new_players_saved_members()
    {
        var data = new PlayerData { Money = 9 };
        data.OpenedLocations.Add("Hall");
        data.AddClue(new ClueHolder("clue.a", 1, "story.one"));
        data.SaveLoaded = true;

        PlayerDataJson.ResetToDefaults(data);

        // SaveLoaded stays true because the reset covers saved members only; Money and Language go
        // back to their defaults.
        Assert.Equal((0, data.DefaultLanguage, true), (data.Money, data.Language, data.SaveLoaded));
        Assert.Equal(["Office"], data.OpenedLocations);
        Assert.Empty(data.Clues);
    }

    [Fact]
    public void Removing_an_inventory_entry_keeps_the_other_storys_entry_of_the_same_id()
    {
        var data = new PlayerData();
        data.AddClue(new ClueHolder("a", 1, "story.x"));
        data.AddClue(new ClueHolder("a", 1, "story.y"));
        data.AddCollectedClue(new ClueHolder("a", 1, "story.x"));

        // An entry is matched by clue id and story id together. The collected list holds an equal
        // entry, which must stay, since removal touches the inventory alone.
        data.RemoveClue(new ClueHolder("a", 1, "story.x"));

        Assert.Equal("story.y", Assert.Single(data.Clues).StoryId);
        Assert.Single(data.CollectedClues);
    }
}
