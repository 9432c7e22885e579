/*
 * Plays the witch experiment through its presenter: a tap on a reagent selects it, a pour adds the
 * selected one to the dish, and the dish's content decides which result is shown and whether the
 * riddle is solved. Show opens the layout and Play turns a line of words into clicks, so Show has
 * to come first. The reagents, the pour button and the markers live for a whole test, while the
 * results are reset on each opening. Outcomes are read from the presenter's Dish, the results'
 * logs, the player, the found clues and the sounds.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class ExperimentTests : IDisposable
{
    private const string Purple = CollectionRiddleIds.PermanganateClue;
    private const string Pink = CollectionRiddleIds.PinkClue;
    private const string Yellow = CollectionRiddleIds.YellowClue;

    private static readonly RiddleEntity Experiment = new() { Id = CollectionRiddleIds.Experiment, Prefab = "Riddle_Experiment" };

    private readonly RiddleWindow _w = new();
    private readonly DeviceClues _clues = new();
    private readonly CountingTaptic _taps = new();
    private readonly FakePour _pour = new();
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);
    /// <summary>
    /// Keyed by clue id, which lets Play find a reagent from the word in a tap line.
    /// </summary>
    private readonly Dictionary<string, FakeReagent> _ingredients = new[] { Purple, Pink, Yellow, "clue.x" }.ToDictionary(id => id, id => new FakeReagent(id));
    /// <summary>
    /// The order counts, since the later of two matching results wins; tests append their own
    /// results before calling Show.
    /// </summary>
    private readonly List<FakeResult> _results =
    [
        new("none", [], isDefault: true),
        new("purple", [], withPermanganate: true),
        new("blue", [Pink, Yellow], isRight: true),
    ];

    private WitchExperimentCustomRiddlePresenter? _presenter;

    /// <summary>
    /// The player starts with all four reagents; a test that needs fewer removes them before Show.
    /// </summary>
    public ExperimentTests() => _clues.Held.UnionWith([Purple, Pink, Yellow, "clue.x"]);

    public void Dispose() => _w.Dispose();

    /// <summary>Taps on the bench ("pink" selects that reagent, "pour" adds the selected one): what the dish holds,
    /// the result it shows, whether that solved the riddle, whether the ricinine clue was found, and how many
    /// additions bubbled.</summary>
    [Theory]
    [InlineData("pour", "", "", false, false, 0)]
    [InlineData("pink pour pour", "pink", "none", false, false, 1)]
    [InlineData("pink pour yellow pour", "pink yellow", "blue", true, true, 2)]
    [InlineData("yellow pour pink pour", "yellow pink", "blue", true, true, 2)]
    [InlineData("purple pour", "purple", "purple", false, false, 1)]
    [InlineData("purple pour pink pour yellow pour", "purple pink yellow", "purple", false, false, 3)]
    [InlineData("x pour pink pour yellow pour", "x pink yellow", "none", false, false, 3)]
    [InlineData("pink pour yellow", "pink", "none", false, false, 1)]
    public void Reagents_poured_one_by_one_show_the_dish_result_and_the_right_one_solves_at_once(
        string taps, string dish, string shown, bool solved, bool ricinine, int bubbles)
    {
        // Some rows worth tracing: in "pink pour pour" the second pour finds nothing to add, so
        // one bubble sounds; in "pink pour yellow" yellow is selected but never poured, so the
        // dish holds pink alone; and "x" beside the right pair gives "none", because an extra
        // reagent spoils the recipe.
        Show();

        Play(taps);

        Assert.Equal(dish, string.Join(' ', _presenter!.Dish.Select(Short)));
        // SingleOrDefault throws when two results are shown together, so this line also checks
        // that at most one is visible.
        Assert.Equal(shown, _results.SingleOrDefault(result => result.Shown)?.Name ?? "");
        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Experiment.Id));
        Assert.Equal(ricinine, _clues.Finds.Contains(CollectionRiddleIds.RicinineClue));
        Assert.Equal(bubbles, _w.Sound.Played.Count(sound => sound == SoundType.Bubbles));
        // Both markers start active, so each false here means that the presenter switched that
        // marker off.
        Assert.Equal((solved, !solved), (_solved.Active, _unsolved.Active));
    }

    [Fact]
    public void Only_held_reagents_are_offered_named_and_selectable_one_at_a_time()
    {
        _clues.Held.Remove(Yellow);
        Show();

        Assert.Equal([true, true, false], new[] { Purple, Pink, Yellow }.Select(id => _ingredients[id].Offered));
        Assert.Equal(Pink + " name", _ingredients[Pink].Name);
        // The fake yellow reagent still clicks although it is not offered, so the presenter itself
        // has to ignore it. The pour then has nothing selected, and only purple and pink give a
        // tap, hence the count of two.
        Play("yellow pour purple pink");
        Assert.Empty(_presenter!.Dish);
        Assert.Equal((false, true), (_ingredients[Purple].Selected, _ingredients[Pink].Selected));
        Assert.Equal(2, _taps.Taps);
    }

    /// <summary>The first result grows in, a later one shows at full size while the one before it hides, a result
    /// the next addition yields again is left alone, and of two matching results the later one in layout order wins.</summary>
    [Fact]
    public void Results_change_only_when_the_dish_yields_another_and_the_later_match_wins()
    {
        _results.Add(new FakeResult("pink", [Pink]));
        _results.Add(new FakeResult("pink again", [Pink]));
        Show();

        // Pink brings up "pink again", adding x turns the dish to "none", and adding purple turns
        // it to "purple".
        Play("pink pour x pour purple pour");

        Assert.Equal(["grow", "hide"], _results.Single(r => r.Name == "pink again").Calls);
        // The match that lost gets no call at all, not even one to hide it.
        Assert.Empty(_results.Single(r => r.Name == "pink").Calls);
        Assert.Equal(["show", "hide"], _results.Single(r => r.Name == "none").Calls);
        Assert.Equal(["show"], _results.Single(r => r.Name == "purple").Calls);
    }

    [Fact]
    public void An_ordered_recipe_shows_only_for_its_order()
    {
        // It holds the same two clues as "blue" and comes later in the list, so it wins when its
        // order is met. It is not a right result, so showing it must not solve the riddle.
        _results.Add(new FakeResult("yellow first", [Yellow, Pink], withOrder: true));
        Show();
        Play("pink pour yellow pour");
        Assert.Equal("blue", _results.Single(r => r.Shown).Name);

        // The first half solved the riddle; without this the second opening would show it as
        // already solved.
        _w.Player.CompletedRiddles.Clear();
        Show();
        Play("yellow pour pink pour");
        Assert.Equal("yellow first", _results.Single(r => r.Shown).Name);
        Assert.Empty(_w.Player.CompletedRiddles);
    }

    [Fact]
    public void Closing_empties_the_dish_so_a_pour_after_it_does_nothing_and_the_next_opening_starts_clean()
    {
        Show();
        // Pink is left selected but not poured, so the click after Dispose would add it if closing
        // kept the selection.
        Play("purple pour pink");
        _presenter!.Dispose();
        _pour.Click();
        Assert.Empty(_presenter.Dish);
        Assert.Single(_w.Sound.Played, SoundType.Bubbles);

        // The same presenter is used again, and Show disposes it a second time first, so Dispose
        // has to bear being repeated. Purple left over in the dish would keep the pair poured next
        // from solving.
        Show(_presenter);
        Play("pink pour yellow pour");

        Assert.Contains(Experiment.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_skip_while_shown_turns_the_dish_blue_and_locks_it()
    {
        Show();
        Play("purple pour");

        // The skip shows the right result without changing the dish: it still holds only purple
        // afterwards, the later pour is ignored, and the ricinine clue that a poured solution
        // brings is not found.
        _w.Complete.Complete(Experiment);
        Play("pink pour");

        Assert.Equal("blue", _results.Single(r => r.Shown).Name);
        Assert.Equal(["purple"], _presenter!.Dish.Select(Short));
        Assert.True(_solved.Active);
        Assert.DoesNotContain(CollectionRiddleIds.RicinineClue, _clues.Finds);
    }

    /// <summary>
    /// Takes the part after the last dot, so "clue.witchinside.bottle.pink" becomes "pink".
    /// </summary>
    private static string Short(string clueId) => clueId == "clue.x" ? "x" : clueId[(clueId.LastIndexOf('.') + 1)..];

    private void Show(WitchExperimentCustomRiddlePresenter? presenter = null)
    {
        // Each opening gets a fresh layout: the last showing's presenter is closed and the results start hidden.
        _presenter?.Dispose();
        foreach (var result in _results)
        {
            result.Reset();
        }

        _presenter = presenter ?? new WitchExperimentCustomRiddlePresenter(
            _clues, _w.Complete, _w.Service, _w.Completed, new ClueNames(), _clues, _w.Sound, _taps);
        // The reagents, the pour button and the markers are the same objects on each opening, so
        // handlers from earlier openings are still attached to them.
        _presenter.Present(Experiment, new FakeRiddleObject([.. _ingredients.Values, .. _results, _pour, _solved, _unsolved]));
    }

    /// <summary>
    /// Each word is one click, in order. A name without a reagent throws on the dictionary lookup,
    /// so a typing error in the data fails the test.
    /// </summary>
    private void Play(string taps)
    {
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (tap == "pour")
            {
                _pour.Click();
            }
            else
            {
                _ingredients[tap == "x" ? "clue.x" : "clue.witchinside.bottle." + tap].Click();
            }
        }
    }
}
