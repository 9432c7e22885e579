/*
 * Tests the seating riddle, where each tap on a chair moves it to the next portrait and the five
 * chairs together must spell the answer. Show builds new chairs and presents the riddle, and Tap
 * turns a short script into clicks. The presenter, the two markers and the text live as long as
 * the test, while the chairs are replaced at each Show, so anything carried over between two
 * showings comes from the presenter or the player data. Completion goes through the shared
 * window's systems, which also lets a test skip the riddle from outside.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class SeatingTests : IDisposable
{
    /// <summary>
    /// A digit of the answer is an index into this array, so "02314" shows as p0 p2 p3 p1 p4.
    /// </summary>
    private static readonly string[] Portraits = ["p0", "p1", "p2", "p3", "p4", "p5"];
    private readonly RiddleWindow _w = new();
    private readonly EinsteinPresenter _presenter;
    private readonly FakeMarker _open = new(isCompleted: false);
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeText _text = new();
    private FakeChair[] _chairs = [];

    public SeatingTests()
    {
        _presenter = new EinsteinPresenter(_w.Service, _w.Complete, new RightPasswordRiddleProvider(), new Exploration.KeyText(), _w.Completed, _w.Errors);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Taps per chair ("0x2" taps chair 0 twice) against an answer: solved or not, and the portraits shown.</summary>
    [Theory]
    [InlineData("02314", "1x2 2x3 3x1 4x4", true, "p0 p2 p3 p1 p4")]
    [InlineData("02314", "1x2 2x3 3x1 4x3", false, "p0 p2 p3 p1 p3")]
    [InlineData("02314", "0x6 1x2 2x3 3x1 4x4", true, "p0 p2 p3 p1 p4")]
    [InlineData("02314", "0x5", false, "p5 p0 p0 p0 p0")]
    [InlineData("00000", "0x6", true, "p0 p0 p0 p0 p0")]
    [InlineData("55555", "0x5 1x5 2x5 3x5 4x5", true, "p5 p5 p5 p5 p5")]
    public void Each_chair_cycles_through_six_portraits_and_the_five_choices_must_spell_the_answer(string answer, string taps, bool solved, string shown)
    {
        var riddle = Show(answer);

        // Each chair counts from p0 and wraps after p5, so "0x6" brings chair 0 back to p0. In the
        // second row the last chair gets three taps instead of four, which spells 02313 and leaves
        // the riddle open.
        Tap(taps);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(shown, string.Join(' ', _chairs.Select(static c => c.Sprite)));
        // Solving must lock all the chairs; for an unsolved row this asks that at least one still
        // takes taps.
        Assert.Equal(solved, _chairs.All(static c => !c.Interactable));
        Assert.Equal(solved, _solved.Active);
        Assert.Equal("text of einstein.maintext", _text.Text);
    }

    [Fact]
    public void A_half_set_seating_survives_closing_and_reopening_within_the_scene()
    {
        var riddle = Show("02314");
        Tap("1x2 2x3");
        _presenter.Dispose();

        // The second showing has new chairs, so the two taps and three taps made before closing
        // must be remembered by the presenter. The remaining taps complete 02314 only on top of
        // them.
        Show(riddle);
        Tap("3x1 4x4");

        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_solved_or_skipped_seating_shows_the_answer_on_chairs_that_take_no_taps()
    {
        var riddle = Show("02314");
        // This tap puts chair 0 on p1, a wrong choice, so finding p0 after the skip shows that the
        // answer replaced the player's choices.
        Tap("0x1");
        _w.Complete.Complete(riddle);
        Tap("0x1");
        Assert.Equal("p0 p2 p3 p1 p4", string.Join(' ', _chairs.Select(static c => c.Sprite)));

        // Presenting the solved riddle again must lock the new chairs and set the markers without
        // any tap.
        Show(riddle);
        Assert.Equal("p0 p2 p3 p1 p4", string.Join(' ', _chairs.Select(static c => c.Sprite)));
        Assert.All(_chairs, static c => Assert.False(c.Interactable));
        Assert.True(_solved.Active);
        Assert.False(_open.Active);
    }

    /// <summary>A sixth chair is reported with its message, never an index fault; an answer of the wrong size or with
    /// a portrait past 5 is reported when shown, and too few portraits stop the layout from being played.</summary>
    [Theory]
    [InlineData("02314", 6, 6, "Index of button is more than '4'")]
    [InlineData("0231", 5, 6, "is not 5 portrait numbers")]
    [InlineData("02316", 5, 6, "is not 5 portrait numbers")]
    [InlineData("02314", 5, 5, "has 5 portraits")]
    public void Faulty_seatings_are_reported_not_thrown(string answer, int chairs, int portraits, string message)
    {
        Show(new RiddleEntity { Id = "riddle.einstein", Prefab = "Riddle_Seating", Password = answer }, chairs, portraits);

        // With six chairs the tap goes to the one at index 5, the first past the five that the
        // answer covers. The other rows tap chair 0 to show that a faulty seating cannot be solved
        // or made to throw.
        Tap(chairs > 5 ? "5x1" : "0x1");

        Assert.Contains(_w.Errors.Messages, m => m.Contains(message, StringComparison.Ordinal));
        Assert.Empty(_w.Player.CompletedRiddles);
    }

    private RiddleEntity Show(string answer) => Show(new RiddleEntity { Id = "riddle.einstein", Prefab = "Riddle_Seating", Password = answer });

    /// <summary>
    /// The defaults of five chairs and six portraits are the playable layout; the faulty cases
    /// change one of them or the answer.
    /// </summary>
    private RiddleEntity Show(RiddleEntity riddle, int chairs = 5, int portraits = 6)
    {
        _chairs = Enumerable.Range(0, chairs).Select(static _ => new FakeChair()).ToArray();
        var views = new FakeRiddleObject(new Chairs(_chairs), new Sprites(Portraits[..portraits]), _text, _open, _solved);
        _presenter.Present(riddle, views);
        return riddle;
    }

    /// <summary>
    /// In "1x2" the first character is the chair index and everything after the "x" is the number
    /// of taps, so the index is one digit while the count may be longer.
    /// </summary>
    private void Tap(string taps)
    {
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            for (var i = 0; i < int.Parse(tap[2..]); i++)
            {
                _chairs[tap[0] - '0'].Click();
            }
        }
    }

    private sealed class FakeChair : FakeButton, IEinsteinManButton
    {
        /// <summary>
        /// The starting text matches no portrait, so a chair the presenter did not set would show
        /// up in the compared string.
        /// </summary>
        public string Sprite { get; private set; } = "authored";

        public bool Interactable { get; private set; } = true;

        public void SetSprite(string sprite) => Sprite = sprite;

        /// <summary>
        /// The flag is only recorded and does not hold back clicks here, so ignoring taps on a
        /// locked chair is left to the presenter.
        /// </summary>
        public void SetInteractable(bool interactable) => Interactable = interactable;
    }

    private sealed class Chairs(IReadOnlyList<IEinsteinManButton> chairs) : IEinsteinButtonsList
    {
        public IReadOnlyList<IEinsteinManButton> ManButtons => chairs;
    }

    private sealed class Sprites(IReadOnlyList<string> sprites) : IEinsteinContainerView
    {
        public IReadOnlyList<string> ManSprites => sprites;
    }

    private sealed class FakeText : IEinsteinMainTextView
    {
        public string Text { get; private set; } = string.Empty;

        public void SetText(string text) => Text = text;
    }
}
