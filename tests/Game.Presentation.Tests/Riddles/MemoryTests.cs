/*
 * Plays the memory card game through its presenter on twenty fake cards, with a seeded random
 * source and a clock that moves only when a test advances it. Show deals a table into _cards, and
 * Card then finds a card by the clue id on its face, so the tests do not depend on where the
 * shuffle put it. Tapped pairs are settled by advancing the clock one second. The tests cover the
 * deal, matches and mismatches, solving, closing midway and tables that cannot be played.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class MemoryTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly FakeTimeProvider _time = new();
    private readonly RiddleEntity _riddle = new() { Id = "riddle.memory", Prefab = "Riddle_Memory" };
    private FakeCard[] _cards = [];

    public MemoryTests()
    {
        // Registers a clue record for each memory id, which dealing needs; the last test shows
        // Present throwing when there are none.
        _w.Clues.Add("story.pellory.varden", [.. CardRiddleIds.MemoryClueIds]);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_deal_is_ten_pairs_in_an_order_the_seed_decides()
    {
        // Each Deal makes a new presenter with a newly seeded random source, so equal seeds must
        // give the same order of faces.
        var first = Deal(seed: 7);
        var again = Deal(seed: 7);
        var other = Deal(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.All(first.GroupBy(static face => face), static group => Assert.Equal(2, group.Count()));
        Assert.Equal(10, first.Distinct().Count());
    }

    [Fact]
    public void A_mismatch_turns_back_after_a_second_a_third_card_meanwhile_is_ignored_and_a_pair_leaves()
    {
        var presenter = Show(seed: 3);
        var (a, b) = (Card("memory_1", 0), Card("memory_2", 0));

        a.Tap();
        b.Tap();
        // Tapped while two cards are still open, so it must stay closed.
        Card("memory_3", 0).Tap();
        Assert.True(a.Opened && b.Opened);
        Assert.False(Card("memory_3", 0).Opened);
        // Steps of 0.9 and 0.1 seconds bracket the deadline: the pair is still open just before
        // one second and closed once it is reached.
        _time.Advance(TimeSpan.FromSeconds(0.9));
        Assert.True(a.Opened);
        _time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.False(a.Opened || b.Opened);

        Card("memory_4", 0).Tap();
        Card("memory_4", 1).Tap();
        _time.Advance(TimeSpan.FromSeconds(1));

        Assert.True(Card("memory_4", 0).Gone && Card("memory_4", 1).Gone);
        // Counting over the whole table shows that only the matched pair left, and that the
        // earlier mismatch removed nothing.
        Assert.Equal(2, _cards.Count(static card => card.Gone));
        presenter.Dispose();
    }

    [Fact]
    public void The_riddle_is_solved_with_the_tenth_pair_and_not_before()
    {
        Show(seed: 11);

        foreach (var id in CardRiddleIds.MemoryClueIds)
        {
            // Runs before each pair is played, so its last check comes after nine pairs and proves
            // that nine are not enough.
            Assert.Empty(_w.Player.CompletedRiddles);
            Card(id, 0).Tap();
            Card(id, 1).Tap();
            _time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Contains(_riddle.Id, _w.Player.CompletedRiddles);
        Assert.All(_cards, static card => Assert.True(card.Gone));
    }

    [Fact]
    public void Closing_with_a_card_turned_or_a_pair_pending_leaves_nothing_for_the_next_deal()
    {
        var presenter = Show(seed: 5);
        Card("memory_1", 0).Tap();
        Card("memory_1", 1).Tap();
        // The pair matches but its second has not passed. Advancing two seconds afterwards must
        // remove nothing, which shows that closing cancels the pending step.
        presenter.Dispose();
        _time.Advance(TimeSpan.FromSeconds(2));
        Assert.DoesNotContain(_cards, static card => card.Gone);

        // The same presenter is used again, so anything left from the closed deal would disturb
        // this one. Show also replaces _cards, which is why the old table is checked first.
        Show(seed: 5, presenter);
        Card("memory_2", 0).Tap();
        Card("memory_3", 0).Tap();
        _time.Advance(TimeSpan.FromSeconds(1));

        Assert.DoesNotContain(_cards, static card => card.Gone || card.Opened);
    }

    [Fact]
    public void A_table_without_twenty_cards_or_a_missing_pair_record_cannot_be_played()
    {
        var presenter = Presenter(seed: 1);
        var nineteen = new FakeRiddleObject([.. Enumerable.Range(0, 19).Select(static _ => new FakeCard())]);
        Assert.Contains("riddle.memory", Assert.Throws<ArgumentException>(() => presenter.Present(_riddle, nineteen)).Message, StringComparison.Ordinal);

        // This window gets no clue records, and its table has the full twenty cards, so the
        // failure comes from the missing records and not from the card count. Dispose covers only
        // _w, so this window is disposed here.
        var bare = new RiddleWindow();
        var lonely = new MemoryPresenter<string>(bare.Clues, bare.Complete, new IdSprites(), new SequenceRandom(1), _time, bare.Service);
        Assert.ThrowsAny<InvalidOperationException>(() => lonely.Present(_riddle, new FakeRiddleObject([.. Enumerable.Range(0, 20).Select(static _ => new FakeCard())])));
        bare.Dispose();
    }

    /// <summary>
    /// Takes the first or second card with this face in table order, for which 0 or 1; cards that
    /// are gone are still found.
    /// </summary>
    private FakeCard Card(string clueId, int which) => _cards.Where(card => (string?)card.Face == clueId).ElementAt(which);

    private string?[] Deal(int seed)
    {
        Show(seed);
        return _cards.Select(static card => (string?)card.Face).ToArray();
    }

    /// <summary>
    /// The seed matters only when a new presenter is made; with a presenter passed in, its existing
    /// random source goes on.
    /// </summary>
    private MemoryPresenter<string> Show(int seed, MemoryPresenter<string>? presenter = null)
    {
        presenter ??= Presenter(seed);
        _cards = [.. Enumerable.Range(0, 20).Select(static _ => new FakeCard())];
        presenter.Present(_riddle, new FakeRiddleObject(_cards));
        return presenter;
    }

    private MemoryPresenter<string> Presenter(int seed) =>
        new(_w.Clues, _w.Complete, new IdSprites(), new SequenceRandom(seed), _time, _w.Service);
}
