/*
 * Drives a cryptex presenter through fake rings and checks when it opens, what it plays, and how
 * it treats skipped, solved and closed riddles. Show builds one ring per authored digit and
 * presents them with the two lamps; Release then plays a small script of turns and releases
 * against those rings. The presenter reacts through the callback each ring stores, and results are
 * read from the shared window's player, sound and error fakes. Show must run before Release,
 * because the rings array is empty until then.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Randomness;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class CryptexTests : IDisposable
{
    private static readonly RiddleEntity Riddle = new() { Id = "riddle.woods.cryptex", Prefab = "Cryptex", Password = "937" };
    private readonly RiddleWindow _w = new();
    private readonly CryptexCustomRiddlePresenter _presenter;
    private readonly FakeMarker _locked = new(isCompleted: false);
    private readonly FakeMarker _open = new(isCompleted: true);
    /// <summary>
    /// Replaced by each Show call; the position in the array is the ring number used in release
    /// scripts.
    /// </summary>
    private FakeRing[] _rings = [];

    public CryptexTests()
    {
        _presenter = new CryptexCustomRiddlePresenter(_w.Complete, _w.Service, _w.Completed, _w.Sound, new NoTaptic(), new SecondSound(), _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Releases ("2=7" turns ring 2 to 7 and lets it go; "2" lets ring 2 go unturned) from the authored
    /// digits: the cryptex opens on the release that leaves every ring on the code.</summary>
    [Theory]
    [InlineData("111", "0=9 1=3 2=7", true)]
    [InlineData("111", "0=9 1=3", false)]
    [InlineData("937", "", false)]
    [InlineData("937", "1", true)]
    [InlineData("111", "0=9 1=3 2=7 2=8", true)]
    [InlineData("111", "0=9 1=3 2=8", false)]
    public void The_cryptex_opens_on_the_release_that_leaves_the_rings_on_its_code(string authored, string releases, bool solved)
    {
        Show(authored);

        // Setting a digit alone reports nothing, which is why "937" with no releases stays
        // unsolved while releasing ring 1 unturned opens it. In "0=9 1=3 2=7 2=8" the third
        // release solves the riddle, and the later turn to 8 does not undo that.
        Release(releases);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Riddle.Id));
    }

    [Fact]
    public void Every_release_clicks_with_one_of_the_two_dial_sounds_even_when_the_digit_stays()
    {
        Show("111");

        // Two releases of ring 0: the first leaves it on 1, the second moves it to 4. SecondSound
        // picks the upper choice each time, so both clicks are DialCryptexLock_2.
        Release("0 0=4");

        Assert.Equal([SoundType.DialCryptexLock_2, SoundType.DialCryptexLock_2], _w.Sound.Played);
    }

    [Fact]
    public void A_skip_while_shown_turns_the_rings_to_the_answer_and_stops_them_and_the_lamp_turns_green()
    {
        Show("111");

        // Completes through the same service the presenter was given, without any ring release, so
        // the rings can reach 937 only by the presenter responding to the completion.
        _w.Complete.Complete(Riddle);

        Assert.Equal("937", string.Concat(_rings.Select(static r => r.CurrentNumber)));
        Assert.All(_rings, static r => Assert.True(r.Locked));
        Assert.True(_open.Active);
        Assert.False(_locked.Active);
    }

    [Fact]
    public void A_solved_cryptex_reopens_on_its_answer_and_an_answer_the_rings_cannot_show_is_reported()
    {
        // Marked solved before Show, so the presenter meets a completed riddle on opening and must
        // replace the authored 000 with 937.
        _w.Player.CompletedRiddles.Add(Riddle.Id);
        Show("000");
        Assert.Equal("937", string.Concat(_rings.Select(static r => r.CurrentNumber)));
        Assert.Empty(_w.Errors.Messages);

        // The id is still a completed one, but the two-character answer cannot fill three rings;
        // the error has to name both the riddle and the answer.
        _presenter.Present(new RiddleEntity { Id = Riddle.Id, Password = "93" }, new FakeRiddleObject([.. _rings]));

        Assert.Contains(_w.Errors.Messages, m => m.Contains("riddle.woods.cryptex", StringComparison.Ordinal) && m.Contains("'93'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_ring_that_settles_after_the_window_closed_reports_nothing()
    {
        Show("931");
        var rings = _rings;

        _presenter.Dispose();
        // Ring 2 going from 1 to 7 completes 937, so this release would solve the riddle if the
        // disposed presenter still acted on it.
        rings[2].Number = 7;
        rings[2].Release();

        Assert.DoesNotContain(Riddle.Id, _w.Player.CompletedRiddles);
        Assert.Empty(_w.Sound.Played);
    }

    private void Show(string authored)
    {
        _rings = authored.Select(static ch => new FakeRing(ch - '0')).ToArray();
        _presenter.Present(Riddle, new FakeRiddleObject([.. _rings, _locked, _open]));
    }

    private void Release(string releases)
    {
        foreach (var step in releases.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A step is read by position: in "2=7", step[0] is the ring and step[2] the digit,
            // while "2" is too short to carry a digit and leaves the ring as it is. Ring numbers
            // and digits are therefore limited to one character each.
            var ring = _rings[step[0] - '0'];
            if (step.Length > 2)
            {
                ring.Number = step[2] - '0';
            }

            ring.Release();
        }
    }

    private sealed class FakeRing(int number) : ICryptexRingView
    {
        private Action? _onChange;

        public int Number { get; set; } = number;

        public bool Locked { get; private set; }

        public int CurrentNumber => Number;

        public void SetOnChange(Action onChange) => _onChange = onChange;

        /// <summary>
        /// The only member that runs the stored callback; before SetOnChange it does nothing.
        /// </summary>
        public void Release() => _onChange?.Invoke();

        /// <summary>
        /// Writes the same property the tests turn, so a digit set by the presenter reads back
        /// through CurrentNumber without counting as a release.
        /// </summary>
        public void ShowNumber(int digit) => Number = digit;

        public void Lock() => Locked = true;
    }

    private sealed class NoTaptic : Logic.Exploration.Interfaces.ITapticSystem
    {
        public void Tap()
        {
        }

        public void Tap(int volume)
        {
        }
    }

    private sealed class SecondSound : IRandomService
    {
        /// <summary>
        /// Takes the top value of a range whose upper bound is exclusive, so Range(0, 2) gives 1,
        /// which makes the choice of sound predictable.
        /// </summary>
        public int Range(int min, int max) => max - 1;

        public float Range(float min, float max) => min;

        public int NextInt() => 0;

        public float NextFloat() => 0f;

        public void SetSeed(int seed)
        {
        }
    }
}
