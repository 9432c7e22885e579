/*
 * Draws patterns on a nine-dot lock by driving its presenter with a fake pointer, fake dots and
 * frames advanced by hand. Press holds the pointer and fires a dot's down callback, Enter moves
 * onto further dots, and Release lets go and runs a frame, after which the pattern is judged. Show
 * must come before any of these because it attaches the callbacks. The same dots and line serve
 * each showing within a test, so state left on them would be visible in the next one.
 */
using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Tests.Exploration;
using R3;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class PatternLockTests : IDisposable
{
    /// <summary>
    /// Tests draw this sequence digit by digit, each digit being a dot number from 1 to 9.
    /// </summary>
    private static readonly RiddleEntity Riddle = new() { Id = "riddle.phone", Prefab = "Phone", Password = "7415369" };
    private readonly RiddleWindow _w = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly FakeRelease _pointer = new();
    private readonly PhonePasswordConnectedButtonPresenter _presenter;
    private readonly FakeLine _line = new();
    private readonly FakeMarker _locked = new(isCompleted: false);
    private readonly FakeMarker _open = new(isCompleted: true);
    /// <summary>
    /// Dots are numbered from 1 but stored from 0, so dot 7 is _dots[6].
    /// </summary>
    private readonly FakeDot[] _dots = Enumerable.Range(1, 9).Select(static n => new FakeDot(n)).ToArray();

    public PatternLockTests()
    {
        var system = new PhonePasswordActivateSystem(_w.Complete, new RightPasswordRiddleProvider());
        _presenter = new PhonePasswordConnectedButtonPresenter(system, _w.Service, _w.Feedback, _w.Completed, new NoTaptic(), _pointer, _frames);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Patterns drawn from a press on the first dot through pointer enters on the rest (a dot entered again
    /// adds nothing), then let go: the lock opens only on its answer, and every miss plays the wrong-answer feedback.</summary>
    [Theory]
    [InlineData("7415369", true)]
    [InlineData("741536", false)]
    [InlineData("7", false)]
    [InlineData("74145369", true)]
    [InlineData("741475369", true)]
    [InlineData("7415368", false)]
    [InlineData("9635147", false)]
    public void The_lock_opens_on_release_only_when_the_dots_reached_spell_its_answer(string entered, bool solved)
    {
        Show();

        // In "741475369" the second 4 and 7 are already reached and add nothing, leaving 7415369,
        // which opens the lock. The same dots in reverse, "9635147", do not.
        Draw(entered);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(Riddle.Id));
        // Single also fails when there are no answers or several, so each release must give
        // exactly one verdict.
        Assert.Equal(solved, _w.Feedback.Answers.Single());
        Assert.True(_open.Active == solved && _locked.Active != solved);
    }

    [Fact]
    public void A_dot_entered_again_draws_no_new_corner_and_a_release_clears_dots_and_line()
    {
        Show();
        Press(7);
        Enter(4);
        Enter(7);
        Enter(4);
        Frame();

        // Going back to 7 and 4 must not add corners, so the line holds only dot 7 at (0, -400)
        // and dot 4 at (0, -200).
        Assert.Equal([_dots[6].Position, _dots[3].Position], _line.Points);

        Release();

        Assert.Empty(_line.Points);
        Assert.All(_dots, static d => Assert.False(d.Activated));
        Assert.False(_presenter.IsDrawing);
    }

    [Fact]
    public void Moving_over_dots_without_a_press_adds_nothing()
    {
        Show();

        // No dot was pressed first, so these enters must not start a pattern.
        Enter(7);
        Enter(4);
        Frame();

        Assert.Empty(_line.Points);
        Assert.False(_presenter.IsDrawing);
        Assert.Empty(_w.Feedback.Answers);
    }

    [Fact]
    public void Closing_the_window_mid_pattern_ends_the_watch_clears_the_line_and_a_fresh_showing_starts_empty()
    {
        Show();
        Press(7);
        Enter(4);
        Enter(1);

        // The pointer is still held here. The release after closing runs a frame and must give no
        // answer, which shows that the presenter no longer watches the pointer.
        _presenter.Dispose();
        Assert.False(_presenter.IsDrawing);
        Assert.Empty(_line.Points);
        Assert.All(_dots, static d => Assert.False(d.Activated));
        Release();
        Assert.Empty(_w.Feedback.Answers);

        // No stale "741" survives into the next showing.
        Show();
        Draw("7415369");
        Assert.Contains(Riddle.Id, _w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_solved_lock_reopens_in_its_solved_look_and_its_dots_do_nothing()
    {
        _w.Player.CompletedRiddles.Add(Riddle.Id);
        Show();

        Draw("7415369");

        Assert.True(_open.Active);
        Assert.False(_locked.Active);
        Assert.Empty(_line.Points);
        Assert.Empty(_w.Feedback.Answers);
    }

    [Fact]
    public void A_skip_while_a_pattern_is_drawn_clears_it_and_shows_the_solved_look()
    {
        Show();
        Press(7);
        Enter(4);

        // The riddle is completed from outside while the pointer is held. The release that follows
        // must not judge the half-drawn 74, so only one answer is recorded in total.
        _w.Complete.Complete(Riddle);
        Release();

        Assert.True(_open.Active);
        Assert.Empty(_line.Points);
        Assert.False(_presenter.IsDrawing);
        Assert.Single(_w.Feedback.Answers);
    }

    private void Show() => _presenter.Present(Riddle, new FakeRiddleObject([.. _dots, _line, _locked, _open]));

    /// <summary>
    /// The first digit is a press and the rest are enters, with a frame before each and one before
    /// the release; the pattern needs at least one digit.
    /// </summary>
    private void Draw(string entered)
    {
        Press(entered[0] - '0');
        foreach (var digit in entered[1..])
        {
            Frame();
            Enter(digit - '0');
        }

        Frame();
        Release();
    }

    private void Press(int number)
    {
        // Held is set before the down callback, so a watch started by that callback finds the
        // pointer already down.
        _pointer.Held = true;
        _dots[number - 1].Down();
    }

    private void Enter(int number) => _dots[number - 1].Enter();

    private void Release()
    {
        // Changing Held raises no event; the frame after it gives the presenter its chance to see
        // the release.
        _pointer.Held = false;
        Frame();
    }

    private void Frame() => _frames.Advance();

    /// <summary>
    /// Keeps one callback of each kind, so presenting again replaces the old one instead of adding
    /// a second.
    /// </summary>
    private sealed class FakeDot(int number) : IPhonePasswordConnectedButton
    {
        private Action<IPhonePasswordConnectedButton>? _down;
        private Action<IPhonePasswordConnectedButton>? _enter;

        public int Number { get; } = number;

        public bool Activated { get; set; }

        /// <summary>
        /// Places the dots in rows of three, 200 apart with y going down: dot 1 is at (0, 0), dot 5
        /// at (200, -200) and dot 9 at (400, -400).
        /// </summary>
        public Vector2 Position { get; } = new((number - 1) % 3 * 200, (number - 1) / 3 * -200);

        public void SetPointerDownAction(Action<IPhonePasswordConnectedButton> callback) => _down = callback;

        public void SetPointerEnterAction(Action<IPhonePasswordConnectedButton> callback) => _enter = callback;

        public void Down() => _down?.Invoke(this);

        public void Enter()
        {
            // The fake itself drops an enter on an activated dot, so ignoring repeats relies on
            // the presenter setting Activated when a dot is reached and clearing it afterwards.
            if (!Activated)
            {
                _enter?.Invoke(this);
            }
        }
    }

    private sealed class FakeLine : IPatternLineView
    {
        public List<Vector2> Points { get; } = [];

        public void SetPoints(IReadOnlyList<Vector2> worldPoints)
        {
            // Copies the points, so Points keeps what was last drawn even if the caller goes on
            // changing its own list.
            Points.Clear();
            Points.AddRange(worldPoints);
        }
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
}
