/*
 * Checks the rules that allow or refuse a reaction, and what showing and closing one does to the
 * player data. ReactionRig supplies the rule service, the show system and a piece loader over one
 * ExplorationRig. Saves, piece loads and finds share its event list, so their order can be
 * compared. Passing a reaction object to Show needs no lookup, but ids, including NextReaction, go
 * through a repository that knows only the reactions present when the system was built.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class ReactionRulesTests
{
    // Held: a, b and three of the item "coin"; the selected item is named by the case ("" for none).
    public static TheoryData<string, string, bool> Rules => new()
    {
        { "exclude:a", "", false },
        { "exclude:z", "", true },
        { "excludeAll:a,b", "", false },
        { "excludeAll:a,z", "", true },
        { "needed:a,b", "", true },
        { "needed:a,z", "", false },
        { "selected:coin", "coin", true },
        { "selected:coin", "", false },
        { "selected:coin", "key", false },
        { "unselected:coin/3", "", true },
        { "unselected:coin/3", "key", true },
        { "unselected:coin/0", "coin", false },
        { "unselected:coin/1", "coin", false },
        { "unselected:coin/3", "coin", false },
        { "unselected:coin/2", "coin", true },
        { "", "", true },
    };

    /// <summary>
    /// An exclude list refuses when one of its clues is held, excludeAll only when all of them are.
    /// For the unselected rule three coins are held: selecting the coin sets one aside and leaves
    /// two, so coin/2 passes and coin/3 fails, while coin/3 passes when nothing or the key is
    /// selected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void The_rules_decide_in_order(string rule, string selected, bool expected)
    {
        var rig = new ReactionRig();
        foreach (var id in new[] { "a", "b", "z", "key" })
        {
            rig.Rig.AddClue(id);
        }

        rig.Rig.AddClue("coin", setup: clue => { clue.IsItem = true; clue.MaxAmount = 5; });
        rig.Rig.Hold("a");
        rig.Rig.Hold("b");
        rig.Rig.Hold("coin", amount: 3);
        if (selected.Length > 0)
        {
            rig.Rig.Selected.SetItem(rig.Rig.Clues.GetClue(selected, rig.Rig.StoryOne.Id));
        }

        var reaction = rig.Add("r", r => Apply(r, rule));

        Assert.Equal(expected, rig.Rules.Validate(reaction));
    }

    [Fact]
    public void A_single_show_reaction_opens_once_and_stays_used_after_a_restart()
    {
        var rig = new ReactionRig();
        var reaction = rig.Add("once", r => r.SingleShow = true);

        rig.Show.Show(reaction);
        Assert.Same(reaction, rig.Current);
        Assert.Equal(["save"], rig.Rig.Events);
        rig.Show.Close(false);

        var saved = PlayerDataJson.Serialize(rig.Rig.PlayerData);
        var restarted = new PlayerData();
        PlayerDataJson.Fill(restarted, saved);
        Assert.Equal(["once"], restarted.UsedReactions);

        // The rig's player data is refilled from the deserialized copy, so the refusal below
        // depends on what survived the save and not on what was still in memory.
        rig.Rig.PlayerData.UsedReactions.Clear();
        foreach (var id in restarted.UsedReactions)
        {
            rig.Rig.PlayerData.UsedReactions.Add(id);
        }

        rig.Build().Show(reaction);
        Assert.Null(rig.Current);
        // The refused second showing asks for no save, so the one event is still that of the
        // first.
        Assert.Single(rig.Rig.Events);
    }

    [Fact]
    public void A_repeatable_reaction_is_recorded_and_saved_only_the_first_time()
    {
        var rig = new ReactionRig();
        var reaction = rig.Add("again");

        rig.Show.Show(reaction);
        // Closing in between clears the current reaction, so finding it there afterwards proves
        // that it opened a second time.
        rig.Show.Close(false);
        rig.Show.Show(reaction);

        Assert.Same(reaction, rig.Current);
        Assert.Equal(["again"], rig.Rig.PlayerData.UsedReactions);
        Assert.Equal(["save"], rig.Rig.Events);
    }

    [Fact]
    public void The_piece_loads_before_anything_is_recorded_and_a_broken_piece_costs_only_its_layer()
    {
        var rig = new ReactionRig();
        var good = rig.Add("good", r => { r.UseCustomPrefab = true; r.CustomPrefab = "Janitor"; });
        var broken = rig.Add("bad", r => { r.UseCustomPrefab = true; r.CustomPrefab = "broken"; });

        rig.Show.Show(good);
        Assert.True(rig.Show.HasCustomPiece(good));
        rig.Show.Show(broken);

        // Each load comes before its save. The broken piece changes only HasCustomPiece: its
        // reaction still opens, is recorded and is saved.
        Assert.Equal(["load Janitor", "save", "load broken", "save"], rig.Rig.Events);
        Assert.Same(broken, rig.Current);
        Assert.False(rig.Show.HasCustomPiece(broken));
        Assert.Equal(["good", "bad"], rig.Rig.PlayerData.UsedReactions);
    }

    [Fact]
    public void A_refused_reaction_loads_nothing_and_records_nothing()
    {
        var rig = new ReactionRig();
        // The custom piece is set so that an empty event list also proves that the rules are
        // checked before loading.
        var reaction = rig.Add("needs", r => { r.NeededClues.Add("missing"); r.UseCustomPrefab = true; r.CustomPrefab = "Janitor"; });

        rig.Show.Show(reaction);

        Assert.Null(rig.Current);
        Assert.Empty(rig.Rig.Events);
        Assert.Empty(rig.Rig.PlayerData.UsedReactions);
    }

    [Fact]
    public void Stops_are_counted_and_a_forced_close_leaves_them_in_force()
    {
        var rig = new ReactionRig();
        var reaction = rig.Add("r");
        rig.Show.Show(reaction);

        // Two stops and one start leave one stop in force, so the ordinary close is ignored. The
        // forced close gets through but does not lower the count.
        rig.Show.StopSystem();
        rig.Show.StopSystem();
        rig.Show.StartSystem();
        rig.Show.Close(false);
        Assert.True(rig.Show.IsStoped);
        Assert.Same(reaction, rig.Current);

        rig.Show.Close(true);
        Assert.Null(rig.Current);
        Assert.True(rig.Show.IsStoped);

        // The first start brings the count to zero; the second is surplus and must not leave the
        // system stopped.
        rig.Show.StartSystem();
        rig.Show.StartSystem();
        Assert.False(rig.Show.IsStoped);
    }

    [Fact]
    public void Closing_opens_the_next_reaction_only_when_its_rules_allow()
    {
        var rig = new ReactionRig();
        rig.Add("used", r => r.SingleShow = true);
        rig.Add("fresh");
        var first = rig.Add("first", r => r.NextReaction = "fresh");
        var second = rig.Add("second", r => r.NextReaction = "used");
        rig.Rig.PlayerData.UsedReactions.Add("used");
        // Rebuilt because the reactions were added after the rig made its first system, whose
        // repository would not find "fresh" or "used" by id.
        rig.Build();

        rig.Show.Show(first);
        rig.Show.Close(false);
        Assert.Equal("fresh", rig.Current?.Id);

        // Shown while "fresh" is still open, which it replaces. Its follower is a single-show
        // reaction already used, so closing leaves nothing open.
        rig.Show.Show(second);
        rig.Show.Close(false);
        Assert.Null(rig.Current);
    }

    [Fact]
    public void A_reaction_finds_its_clue_when_it_opens()
    {
        var rig = new ReactionRig();
        rig.Rig.AddClue("told");
        var reaction = rig.Add("r", r => r.OnShowClueId = "told");

        rig.Show.Show(reaction);

        Assert.True(rig.Rig.Holds("told"));
        Assert.Contains("found told", rig.Rig.Events);
    }

    [Fact]
    public void An_unknown_reaction_id_throws_and_changes_nothing()
    {
        var rig = new ReactionRig();

        // The id overload has to look the reaction up, and fails before anything is recorded.
        var error = Assert.Throws<ArgumentException>(() => rig.Show.Show("reaction.none"));

        Assert.Equal("Unable to find reaction 'reaction.none'", error.Message);
        Assert.Empty(rig.Rig.PlayerData.UsedReactions);
    }

    /// <summary>
    /// Turns a case text of the form kind:value into one rule on the reaction. The empty text
    /// returns early, as it has no colon to split at and stands for a reaction without rules.
    /// </summary>
    private static void Apply(ReactionEntity reaction, string rule)
    {
        if (rule.Length == 0)
        {
            return;
        }

        var (kind, value) = (rule[..rule.IndexOf(':')], rule[(rule.IndexOf(':') + 1)..]);
        switch (kind)
        {
            case "exclude": reaction.ExcludeClues.AddRange(value.Split(',')); break;
            case "excludeAll": reaction.ExcludeAllClues.AddRange(value.Split(',')); break;
            case "needed": reaction.NeededClues.AddRange(value.Split(',')); break;
            case "selected": reaction.NeedSelectedItem = value; break;
            // Takes "unselected" and any other kind not listed above, and expects the value as
            // item/amount: "coin/3" sets the item coin and the amount 3. A value without a slash
            // throws.
            default:
                reaction.NeedUnselectedItem = value.Split('/')[0];
                reaction.NeedUnselectedItemAmount = int.Parse(value.Split('/')[1], System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }
}
