/*
 * Tests devices that are opened by typing a code: the inn computer, the trail camera and a phone
 * that needs its SIM card before its PIN. A test prepares the player, clues or selected item,
 * presents the riddle with a fake code field, and commits text with Enter. Completion is read from
 * the shared window's player, and the order of reactions from ShownReactions. Whatever should
 * affect the opening, such as a solved riddle or a selected item, must be set before Present.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class DeviceRiddleTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly DeviceClues _clues = new();
    private readonly ShownReactions _reactions = new();
    private readonly FakeCodeField _field = new();
    private readonly FakeMarker _solved = new(isCompleted: true);
    private readonly FakeMarker _unsolved = new(isCompleted: false);

    public void Dispose() => _w.Dispose();

    /// <summary>Codes typed into the inn computer whose answer is "crookedstag".</summary>
    public static TheoryData<string, bool> ComputerCodes => new()
    {
        { "crookedstag", true },
        { "CrookedStag", true },
        { " crookedstag ", true },
        { "crooked stag", false },
        { "", false },
        { "   ", false },
    };

    [Theory]
    [MemberData(nameof(ComputerCodes))]
    public void The_typed_code_device_takes_its_code_in_any_letter_case_and_shows_its_reactions_once(string typed, bool solved)
    {
        var riddle = new RiddleEntity { Id = YoungsComputerCustomRiddlePresenter.InnComputer, Password = "crookedstag" };
        Computer().Present(riddle, new FakeRiddleObject(_field, _solved, _unsolved));

        // Letter case and outer spaces are forgiven, so " crookedstag " passes, but an inner space
        // as in "crooked stag" makes a different code. Empty or blank text solves nothing.
        _field.Enter(typed);

        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(solved, _solved.Active);
        Assert.Equal(!solved, _unsolved.Active);
        // Both reactions come in this order on solving, and a wrong code shows none.
        Assert.Equal(solved ? ["reaction.youngs.9", "reaction.youngs.10"] : [], _reactions.Shown);
    }

    [Fact]
    public void A_device_without_a_password_is_never_solved_by_any_text()
    {
        var riddle = new RiddleEntity { Id = YoungsComputerCustomRiddlePresenter.TrailCamera };
        Computer().Present(riddle, new FakeRiddleObject(_field));

        // Types whatever the provider returns for a riddle that has no password either, so even
        // its own fallback value must not open the device. The empty text after it covers a plain
        // comparison with a missing password.
        _field.Enter(new RightPasswordRiddleProvider().GetRightPassword(new RiddleEntity { Id = "other" }));
        _field.Enter("");

        Assert.Empty(_w.Player.CompletedRiddles);
    }

    [Fact]
    public void A_solved_trail_camera_shows_its_solved_look_and_reaction_on_each_opening()
    {
        var riddle = new RiddleEntity { Id = YoungsComputerCustomRiddlePresenter.TrailCamera, Password = "crowcam7" };
        // Completed before the first opening and no code is typed, so the solved look and the
        // reaction can come only from Present.
        _w.Player.CompletedRiddles.Add(riddle.Id);
        var computer = Computer();
        var layout = new FakeRiddleObject(_field, _solved, _unsolved);
        layout.Inactive.Add(_solved);

        computer.Present(riddle, layout);
        // Closes the first opening before the same presenter and layout are used again; the
        // reaction is expected once per opening, hence twice in the list.
        computer.Dispose();
        computer.Present(riddle, layout);

        Assert.True(_solved.Active);
        Assert.False(_unsolved.Active);
        Assert.Equal(["reaction.woods_second.14", "reaction.woods_second.14"], _reactions.Shown);
    }

    /// <summary>Ken's phone: the item selected on opening, the PIN typed, the screen shown and the reactions.</summary>
    public static TheoryData<string?, string, string, bool, string[]> PhoneCases => new()
    {
        { null, "0707", "nosim", false, [] },
        { "item.youngs.key", "0707", "nosim", false, [] },
        { KensPhoneCustomRiddlePresenter.SimClue, "0708", "password", false, ["reaction.youngs.14"] },
        { KensPhoneCustomRiddlePresenter.SimClue, "", "password", false, ["reaction.youngs.14"] },
        { KensPhoneCustomRiddlePresenter.SimClue, "0707", "sms", true, ["reaction.youngs.14", "reaction.youngs.15"] },
    };

    /// <summary>
    /// Without the SIM selected, even the right PIN 0707 leaves the phone on "nosim" and unsolved.
    /// With it, opening moves to "password" and shows the first reaction; only 0707 goes on to
    /// "sms" and adds the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(PhoneCases))]
    public void The_sim_phone_takes_the_card_only_when_it_is_selected_then_asks_for_its_pin(
        string? selected, string typed, string screen, bool solved, string[] reactions)
    {
        var riddle = new RiddleEntity { Id = "riddle.youngs.kens_phone", Password = "0707" };
        var items = new SelectedItemContainer();
        // Set before Present because the card is taken from the selection on opening; null stands
        // for nothing selected.
        items.SetItem(selected is null ? null : new ClueEntity { Id = selected });
        Phone(items).Present(riddle, new FakeRiddleObject(_field));

        _field.Enter(typed);

        Assert.Equal(screen, _field.Shown);
        Assert.Equal(solved, _w.Player.CompletedRiddles.Contains(riddle.Id));
        Assert.Equal(reactions, _reactions.Shown);
        // Placing the card is recorded as a clue of its own, held even when the PIN typed
        // afterwards is wrong or empty.
        Assert.Equal(selected == KensPhoneCustomRiddlePresenter.SimClue, _clues.Held.Contains(KensPhoneCustomRiddlePresenter.SimPlacedClue));
    }

    [Fact]
    public void A_solved_phone_opens_on_its_messages()
    {
        var riddle = new RiddleEntity { Id = "riddle.youngs.kens_phone", Password = "0707" };
        _clues.Held.Add(KensPhoneCustomRiddlePresenter.SimPlacedClue);
        _w.Player.CompletedRiddles.Add(riddle.Id);

        // Nothing is selected here, so the phone has to know about the card from the held clue. It
        // goes straight to the messages and shows both reactions without a PIN.
        Phone(new SelectedItemContainer()).Present(riddle, new FakeRiddleObject(_field));

        Assert.Equal("sms", _field.Shown);
        Assert.Equal(["reaction.youngs.14", "reaction.youngs.15"], _reactions.Shown);
    }

    private YoungsComputerCustomRiddlePresenter Computer() =>
        new(_w.Complete, _w.Service, _w.Completed, new RightPasswordRiddleProvider(), _reactions);

    /// <summary>
    /// The same _clues object is passed as lookup and as find system, so the placed card is visible
    /// to both.
    /// </summary>
    private KensPhoneCustomRiddlePresenter Phone(ISelectedItemContainer items) =>
        new(_w.Complete, _clues, _w.Service, items, _clues, new RightPasswordRiddleProvider(), _reactions);
}
