/*
 * Checks CraftSystem, which turns pairs of a selected and a shown item into a result according to
 * a CraftRule. A test adds items and a rule to the rig, fills the holdings, and calls Craft on a
 * system from System(). Each result is followed on two paths: the crafted stream, collected in
 * _published, and the finder's event lines. The amounts held afterwards show what was used up, or
 * that a refused craft took nothing.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Inventory;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration.Inventory;

public sealed class CraftTests
{
    private readonly ExplorationRig _rig = new();
    private readonly CraftedClueObservable _crafted = new();
    private readonly List<string> _published = new();

    public CraftTests()
    {
        // The list is passed as state so that the lambda can be static. xUnit creates a new
        // instance for each test case, so the list starts empty each time.
        _crafted.Stream.Subscribe(_published, static (clue, list) => list.Add(clue.Id));
        // Connects removals to the selected item's handler, so that using up the selected item has
        // its effect on the selection during a craft. The case whose result needs that very item
        // depends on this.
        _ = new RemoveClueHandleSystem(_rig.Removals, [new SelectedItemRemoveClueHandler(_rig.Selected)], _rig.Exceptions);
    }

    // Held amounts before: a (selected), b (shown), r (result); then what is held after and how often the result
    // was published.
    public static TheoryData<string, int, int, int, int, int, int, int> Cases => new()
    {
        { "one pair", 1, 1, 0, 0, 0, 1, 1 },
        { "several pairs, the smaller holding decides", 2, 3, 0, 0, 1, 2, 2 },
        { "nothing of the shown item", 2, 0, 0, 2, 0, 0, 0 },
        { "result at its maximum", 2, 2, 3, 2, 2, 3, 0 },
        { "room for one more result", 3, 3, 2, 2, 2, 3, 1 },
        { "result needs a clue not held", 1, 1, 0, 1, 1, 0, 0 },
        { "result needs the selected item, which the craft uses up", 1, 1, 0, 0, 0, 1, 1 },
    };

    /// <summary>
    /// The number of crafts is the smallest of both holdings and the room left below the result's
    /// maximum of 3. Holding 2 and 3 with no result gives min(2, 3, 3) = 2, leaving 0, 1 and 2.
    /// Holding 3 and 3 with two results gives min(3, 3, 1) = 1, leaving 2, 2 and 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Craft_repeats_for_whole_pairs_and_room_and_removes_nothing_when_refused(
        string situation, int selectedHeld, int shownHeld, int resultHeld, int selectedAfter, int shownAfter, int resultAfter, int published)
    {
        var selected = Item("item.a");
        var shown = Item("item.b");
        _rig.AddClue("clue.key");
        var result = Item("item.r", clue =>
        {
            clue.MaxAmount = 3;
            // The situation text is more than a label: its opening words choose the extra
            // condition, so rewording a case can silently drop its setup.
            if (situation.StartsWith("result needs a clue", StringComparison.Ordinal))
            {
                clue.NeededClueIds.Add("clue.key");
            }

            if (situation.StartsWith("result needs the selected", StringComparison.Ordinal))
            {
                clue.NeededSelectedItemId = "item.a";
            }
        });
        _rig.GameData.CraftRules.Add(new CraftRule { SelectedClueId = "item.a", ShownClueId = "item.b", ResultClueId = "item.r" });
        Hold(selected, selectedHeld);
        Hold(shown, shownHeld);
        Hold(result, resultHeld);
        _rig.Selected.SetItem(selected);

        System().Craft(selected, shown);

        Assert.Equal((selectedAfter, shownAfter, resultAfter), (Held("item.a"), Held("item.b"), Held("item.r")));
        Assert.Equal(published, _published.Count);
        Assert.Equal(published, _rig.Events.Count(line => line == "found item.r"));
        // A used-up item must lose its holder altogether, not stay in the list with amount zero.
        Assert.DoesNotContain(_rig.PlayerData.Clues, holder => holder.Amount <= 0);
    }

    /// <summary>
    /// Each craft takes two of the same item, so the results are held / 2 and the remainder stays:
    /// 5 gives 2 results and leaves 1, while a lone item is not paired with itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(4, 0, 2)]
    [InlineData(5, 1, 2)]
    public void A_self_pair_counts_whole_pairs_of_the_one_item(int held, int left, int results)
    {
        var item = Item("item.a");
        Item("item.r", clue => clue.MaxAmount = 5);
        _rig.GameData.CraftRules.Add(new CraftRule { SelectedClueId = "item.a", ShownClueId = "item.a", ResultClueId = "item.r" });
        Hold(item, held);

        System().Craft(item, item);

        Assert.Equal((left, results, results), (Held("item.a"), Held("item.r"), _published.Count));
    }

    [Fact]
    public void The_rule_is_ordered_and_a_result_the_story_lacks_is_logged_without_removing_anything()
    {
        var a = Item("item.a");
        var b = Item("item.b");
        _rig.GameData.CraftRules.Add(new CraftRule { SelectedClueId = "item.a", ShownClueId = "item.b", ResultClueId = "item.missing" });
        Hold(a, 1);
        Hold(b, 1);

        // The reversed pair matches no rule, which is an ordinary outcome and logs nothing. Only
        // the pair in rule order reaches the missing result. The amounts checked afterwards cover
        // both calls.
        System().Craft(b, a);
        Assert.Empty(_rig.Logger.Lines);

        System().Craft(a, b);

        Assert.Equal((1, 1), (Held("item.a"), Held("item.b")));
        Assert.Empty(_published);
        Assert.Contains(_rig.Logger.Lines, line => line.Message.Contains("item.missing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_description_tap_crafts_only_with_a_selected_item()
    {
        var a = Item("item.a");
        var b = Item("item.b");
        Item("item.r");
        _rig.GameData.CraftRules.Add(new CraftRule { SelectedClueId = "item.a", ShownClueId = "item.b", ResultClueId = "item.r" });
        Hold(a, 1);
        Hold(b, 1);
        var click = new ClueDescriptionClickSystem(_rig.Selected, System());

        // With nothing selected the tap has no pair to offer. The same click system works after
        // SetItem, so it reads the selection at the time of the tap.
        click.OnClick(b);
        Assert.Empty(_published);

        _rig.Selected.SetItem(a);
        click.OnClick(b);
        Assert.Equal(["item.r"], _published);
    }

    private CraftSystem System() => new(
        new CraftRuleRepository(new ExplorationRig.FixedGameDataRepository(_rig.GameData)),
        _rig.Clues, _rig.ClueService, _rig.PlayerData, _rig.ClueData, _rig.Check, _rig.Finder, _crafted, _rig.Logger);

    /// <summary>
    /// The setup runs after the defaults, so a test can override the maximum of 5.
    /// </summary>
    private ClueEntity Item(string id, Action<ClueEntity>? setup = null) => _rig.AddClue(id, setup: clue =>
    {
        clue.IsItem = true;
        clue.MaxAmount = 5;
        setup?.Invoke(clue);
    });

    /// <summary>
    /// Adds directly to the clue data instead of going through the finder, so that the counted
    /// "found" lines come from crafting alone.
    /// </summary>
    private void Hold(ClueEntity clue, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            _rig.ClueData.Add(clue);
        }
    }

    private int Held(string id) => _rig.PlayerData.Clues.FirstOrDefault(holder => holder.ClueId == id)?.Amount ?? 0;
}
