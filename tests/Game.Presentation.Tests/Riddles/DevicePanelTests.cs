/*
 * Covers the secret-word panel, the office phone message, parts that find a clue when they come
 * up, and riddles solved just by being shown. Each test presents a riddle with fake views, presses
 * or activates them, and then compares the clues found, the feedback given and the state of the
 * panel. One DeviceClues instance serves both as the clue lookup and as the find system, so a clue
 * found by a presenter is at once seen as held. The word tests type through Press, which needs the
 * panel presented first.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class DevicePanelTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly DeviceClues _clues = new();
    private readonly FakeSecretPanel _panel = new();
    /// <summary>
    /// Four cells set the longest word the panel takes.
    /// </summary>
    private readonly FakeCharCell[] _cells = [new(0), new(1), new(2), new(3)];
    /// <summary>
    /// Holds upper and lower case of the same letters so that "VURL" can be typed and shown to
    /// differ from "vurl".
    /// </summary>
    private readonly FakeLetter[] _letters = "vurlxabVURL".Select(c => new FakeLetter(c.ToString())).ToArray();

    public void Dispose() => _w.Dispose();

    /// <summary>Letters pressed on the secret panel ("-" is remove): what the display shows after the check, whether
    /// the secret was found and the feedback played.</summary>
    public static TheoryData<string, string, bool, bool[]> SecretWords => new()
    {
        { "vurl", "", true, [true] },
        { "vurlx", "", true, [true] },
        { "vurx-l", "", true, [true] },
        { "VURL", "", false, [false] },
        { "vur", "", false, [false] },
        { "--vurl", "", true, [true] },
    };

    /// <summary>
    /// The word typed must equal "vurl" exactly. In "vurlx" the x finds four full cells and is
    /// dropped; "vurx-l" goes vurx, vur, vurl; in "--vurl" the removals on an empty word change
    /// nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(SecretWords))]
    public void The_secret_word_panel_types_up_to_its_cells_and_finds_its_clue_on_the_exact_word(
        string pressed, string shown, bool found, bool[] answers)
    {
        Secret().Present(new RiddleEntity { Id = "riddle.woods.anna_computer" }, Layout());

        Press(pressed);
        _panel.Check();

        Assert.Equal(found, _clues.Held.Contains(AnnaComputerCustomRiddlePresenter.SecretOpened));
        Assert.Equal(!found, _panel.Screen.Active);
        Assert.Equal(answers, _w.Feedback.Answers);
        // The display is compared only after a wrong word, where the expected empty text means the
        // check cleared every cell. In rows that find the secret, the shown value is not used.
        if (!found)
        {
            Assert.Equal(shown, string.Concat(_cells.Select(cell => cell.Text)));
        }
    }

    [Fact]
    public void The_display_follows_typing_and_removing_and_a_found_secret_keeps_the_panel_hidden()
    {
        var secret = Secret();
        var riddle = new RiddleEntity { Id = "riddle.woods.anna_computer" };
        secret.Present(riddle, Layout());
        Press("vu-rx");
        // The word grows v, vu, then back to v, then vr and vrx. The last cell must be an empty
        // string, not the initial "?", so unused cells are written too.
        Assert.Equal(["v", "r", "x", ""], _cells.Select(cell => cell.Text));

        // With the clue already held, the second presentation must keep the panel hidden and
        // ignore a correct word, giving no feedback.
        _clues.Held.Add(AnnaComputerCustomRiddlePresenter.SecretOpened);
        secret.Dispose();
        secret.Present(riddle, Layout());
        Press("vurl");
        _panel.Check();

        Assert.False(_panel.Screen.Active);
        Assert.Empty(_w.Feedback.Answers);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_office_phone_shows_its_message_read_only_once_the_clue_is_held(bool readBefore, bool refused)
    {
        if (readBefore)
        {
            _clues.Held.Add(OfficePhoneElecPasswordCustomRiddlePresenter.AnonMessageOpened);
        }

        if (refused)
        {
            _clues.Refused.Add(OfficePhoneElecPasswordCustomRiddlePresenter.AnonMessageOpened);
        }

        var button = new FakeAnonButton();
        new OfficePhoneElecPasswordCustomRiddlePresenter(_clues, _clues, _w.Completed)
            .Present(new RiddleEntity { Id = "riddle.office.phone" }, new FakeRiddleObject(_panel, button));
        var readOnOpen = _panel.Read;
        button.Click();

        Assert.Equal(readBefore, readOnOpen);
        // When the find is refused the clue is not held after the click, so the message must stay
        // unread: the look follows the clue, not the click.
        Assert.Equal(!refused, _panel.Read);
        // A clue held beforehand is not searched for again. A refused find still counts as 1,
        // because the attempt is logged before the refusal.
        Assert.Equal(readBefore ? 0 : 1, _clues.Finds.Count);
    }

    [Fact]
    public void Marked_parts_find_their_clues_each_time_they_come_up()
    {
        var photo1 = new FakeOnOpen("clue.studio.photo_anna_cabin");
        var photo2 = new FakeOnOpen("clue.studio.photo_long_coat");
        new FindClueOnOpenSubviewCustomRiddlePresenter(_clues)
            .Present(new RiddleEntity { Id = "riddle.studio.camera" }, new FakeRiddleObject(photo1, photo2));

        photo2.Activate();
        photo1.Activate();
        photo2.Activate();

        // Checked on the list of attempts, since the set of held clues would hide the repeated
        // photo.
        Assert.Equal(["clue.studio.photo_long_coat", "clue.studio.photo_anna_cabin", "clue.studio.photo_long_coat"], _clues.Finds);
    }

    [Fact]
    public void An_auto_complete_riddle_is_solved_when_the_window_shows_it_and_again_without_effect()
    {
        var riddle = new RiddleEntity { Id = "riddle.woods.frame", Prefab = "Frame", RewardClueIds = { "clue.a" } };
        var auto = new AutoCompleteCustomRiddlePresenter(_w.Complete);

        auto.Present(riddle, new FakeRiddleObject());
        auto.Present(riddle, new FakeRiddleObject());

        Assert.Contains(riddle.Id, _w.Player.CompletedRiddles);
        // Two presentations, but only one feedback answer and one save: the second finds the
        // riddle already completed.
        Assert.Equal([true], _w.Feedback.Answers);
        Assert.Equal(1, _w.Saves.Count);
    }

    private AnnaComputerCustomRiddlePresenter Secret() => new(_clues, _clues, _w.Feedback, _w.Completed);

    private FakeRiddleObject Layout()
    {
        var layout = new FakeRiddleObject([_panel, .. _cells, .. _letters]);
        layout.Inactive.Add(_panel);
        return layout;
    }

    private void Press(string keys)
    {
        foreach (var key in keys)
        {
            if (key == '-')
            {
                _panel.Remove();
            }
            else
            {
                // Matches case exactly and throws if no button carries the character, so a new
                // test word needs its letters added to _letters.
                _letters.First(letter => letter.Char == key.ToString()).Click();
            }
        }
    }
}
