/*
 * Checks a keypad riddle through its presenter: digits typed on fake keys, the enter and clear
 * keys, and the optional auto check. The constructor joins a real password system and presenter to
 * the shared RiddleWindow, whose player data, feedback, sound and save records the assertions
 * read. A layout must be presented before any fake is clicked, which Show does for all but the
 * broken-display test. xUnit builds a new instance for each case, so no digits or answers carry
 * over.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class KeypadTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    /// <summary>
    /// The rows of Presses and the solved-keypad test spell out this password, so a change here
    /// must be made there too.
    /// </summary>
    private readonly RiddleEntity _riddle = new() { Id = "riddle.office.locker", Prefab = "Locker", Password = "1911", CloseOnComplete = false };
    private readonly FakeDisplay _display = new();
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);
    private readonly FakeEnter _enter = new();
    private readonly FakeClear _clear = new();
    /// <summary>
    /// A key's index equals its digit, which lets the tests turn a typed character straight into an
    /// array position.
    /// </summary>
    private readonly FakeKey[] _keys = Enumerable.Range(0, 10).Select(value => new FakeKey(value)).ToArray();
    private readonly ElecPasswordPresenter _presenter;

    public KeypadTests()
    {
        var system = new ElecPasswordSystem(_w.Complete, new RightPasswordRiddleProvider(), _w.Feedback);
        _presenter = new ElecPasswordPresenter(system, _w.Service, _w.Feedback, _w.Completed, new PasswordButtonsPresenter(new NoTaptic(), _w.Sound));
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Key presses ("e" enter, "c" clear) against the answer 1911: the display, the answers played and
    /// whether the riddle ends solved.</summary>
    public static TheoryData<bool, string, string, bool[], bool> Presses => new()
    {
        { false, "1911e", "1911", [true], true },
        { false, "12e", "", [false], false },
        { false, "19112e", "1911", [true], true },
        { false, "1234e1911e", "1911", [false, true], true },
        { false, "19c1911e", "1911", [true], true },
        { false, "e", "", [false], false },
        { true, "1911", "1911", [true], true },
        { true, "191e", "191", [], false },
        { true, "12341911", "1911", [false, true], true },
    };

    /// <summary>
    /// Without the auto check, "19112e" still shows 1911 because the fifth digit is dropped, and
    /// "1234e1911e" records false then true because a wrong entry empties the field. With it,
    /// "12341911" is judged at each fourth digit, while "191e" records no answer because enter does
    /// not judge a short entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void Key_presses_are_judged_at_enter_or_at_full_length_with_the_auto_check(bool autoCheck, string presses, string shown, bool[] answers, bool solved)
    {
        Show(autoCheck);

        foreach (var press in presses)
        {
            switch (press)
            {
                case 'e':
                    _enter.Click();
                    break;
                case 'c':
                    _clear.Click();
                    break;
                default:
                    // Subtracting '0' gives the digit's value, so '9' selects _keys[9]; a
                    // character other than a digit, 'e' or 'c' would index outside the array.
                    _keys[press - '0'].Click();
                    break;
            }
        }

        Assert.Equal(shown, _display.Text);
        Assert.Equal(answers, _w.Feedback.Answers);
        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(_riddle.Id));
        Assert.Equal(solved, _solved.Active);
        Assert.Equal(!solved, _unsolved.Active);
    }

    [Fact]
    public void Every_key_gives_the_click_sound_and_the_display_keeps_the_layout_text_until_the_first_key()
    {
        Show(autoCheck: false);
        // Presenting alone must not write to the display, so its starting text is still there.
        Assert.Equal("layout", _display.Text);

        _keys[4].Click();
        _clear.Click();
        _enter.Click();

        // One click is expected for each of the digit, clear and enter; filtering by type keeps
        // other sounds out of the count.
        Assert.Equal(3, _w.Sound.Played.Count(sound => sound == Data.Definitions.SoundType.ComputerMouseClick));
    }

    [Fact]
    public void A_skip_elsewhere_redraws_the_shown_keypad_as_solved_at_once()
    {
        Show(autoCheck: false);

        // Completion comes from the shared window rather than from a key, so the markers change
        // only if the presenter reacts while it is on show.
        _w.Complete.Complete(_riddle);

        Assert.True(_solved.Active);
        Assert.False(_unsolved.Active);
    }

    [Fact]
    public void A_solved_keypad_opens_solved_and_a_right_code_does_nothing_more()
    {
        // The id goes straight into the player's set before presenting, bypassing the completion
        // system, so the save count stays at 0 unless the right code completes the riddle again.
        _w.Player.CompletedRiddles.Add(_riddle.Id);
        Show(autoCheck: false);
        Assert.True(_solved.Active);

        foreach (var key in "1911")
        {
            _keys[key - '0'].Click();
        }

        _enter.Click();
        Assert.Empty(_w.Feedback.Answers);
        Assert.Equal(0, _w.Saves.Count);
    }

    [Fact]
    public void A_display_it_cannot_use_is_reported_at_present_and_the_keys_still_work()
    {
        // A usable display sits beside the broken one, so the test can tell that the error does
        // not stop digits reaching the good display.
        var broken = new FakeDisplay { Problem = "'Owls' has blocks without a lit image: Owl3" };
        var layout = new FakeRiddleObject([.. _keys, _enter, _display, broken, _solved, _unsolved]);

        var error = Assert.Throws<InvalidOperationException>(() => _presenter.Present(_riddle, layout));
        Assert.Contains("Owl3", error.Message, StringComparison.Ordinal);

        _keys[1].Click();
        Assert.Equal("1", _display.Text);
        Assert.Equal("layout", broken.Text);
    }

    private void Show(bool autoCheck)
    {
        // The presence of a FakeAutoCheck view in the layout is what selects the auto check; the
        // riddle entity is the same in both modes.
        var views = new List<object>(_keys) { _enter, _clear, _display, _solved, _unsolved };
        if (autoCheck)
        {
            views.Add(new FakeAutoCheck());
        }

        _presenter.Present(_riddle, new FakeRiddleObject([.. views]));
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
