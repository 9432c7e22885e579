/*
 * Covers two small presenters that work on the same fake clue service. The sticker presenter opens
 * a sheet and lights the stickers whose clues are held, and the button presenter sends a click to
 * the service with the button's own clue id. Both tests change the service's Held or Refused sets
 * and then read the fakes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Inventory;
using MZ.Corvane.Presentation.Tests.Riddles;

namespace MZ.Corvane.Presentation.Tests.Exploration.Inventory;

public sealed class StickerAndFindButtonTests
{
    private readonly DeviceClues _clues = new();

    [Fact]
    public void The_sticker_map_opens_the_sheet_lit_by_the_clues_found_now_and_the_close_action_is_given_once()
    {
        var sheet = new Sheet();
        var stickers = new[] { new Sticker("clue.a"), new Sticker("clue.b") };
        var presenter = new StickersCustomItemDescriptionPresenter([sheet], stickers, _clues);

        // This id begins with the map's id but goes on after it, so a loose match on the start of
        // the id would wrongly accept it.
        Assert.False(presenter.CanPresent(new ClueEntity { Id = "clue.alex.sticker.name" }));
        var map = new ClueEntity { Id = "clue.alex.sticker", IsItem = true };
        Assert.True(presenter.CanPresent(map));

        // Added after the presenter was built, so the lit stickers must be worked out in Show and
        // not in the constructor.
        _clues.Held.Add("clue.b");
        Assert.True(presenter.Show(map));
        Assert.True(sheet.IsActive);
        Assert.Equal([false, true], stickers.Select(sticker => sticker.Lit));

        _clues.Held.Add("clue.a");
        sheet.Close!();
        Assert.True(presenter.Show(map));
        // Showing the map again while the sheet is open still succeeds.
        Assert.True(presenter.Show(map));
        Assert.Equal([true, true], stickers.Select(sticker => sticker.Lit));
        // Show has run three times by now, yet the close action was handed over once.
        Assert.Equal(1, sheet.CloseActionsGiven);
        sheet.Close!();
        Assert.False(sheet.IsActive);

        // Without a sheet in the scene the map falls back to the plain window.
        Assert.False(new StickersCustomItemDescriptionPresenter([], stickers, _clues).Show(map));
    }

    [Fact]
    public void Each_find_clue_button_finds_its_own_clue_through_the_find_conditions()
    {
        var buttons = new[] { new FindButton("clue.x"), new FindButton("clue.y") };
        _clues.Refused.Add("clue.y");
        // The constructor gives the buttons their actions, so the presenter need not be kept.
        _ = new FindClueButtonPresenter(buttons, _clues);

        buttons[1].Click();
        buttons[0].Click();

        // Both clicks reach the service in click order, but the refused clue.y is not held
        // afterwards.
        Assert.Equal(["clue.y", "clue.x"], _clues.Finds);
        Assert.Equal(["clue.x"], _clues.Held);
    }

    private sealed class Sheet : IStickersItemDescriptionView
    {
        public bool IsActive { get; private set; }

        public Action? Close { get; private set; }

        public int CloseActionsGiven { get; private set; }

        public void SetActive(bool status) => IsActive = status;

        public void SetCloseButtonAction(Action? action)
        {
            Close = action;
            // Counts each call, even one with null, so handing the action over again shows up in
            // the test.
            CloseActionsGiven++;
        }
    }

    private sealed class Sticker(string clueId) : IStickerItemView
    {
        public string ClueId { get; } = clueId;

        public bool Lit { get; private set; }

        public void SetActive(bool status) => Lit = status;
    }

    private sealed class FindButton(string clueId) : IFindClueButton
    {
        private Action<string>? _onClick;

        public void SetOnClickAction(Action<string>? action) => _onClick = action;

        /// <summary>
        /// Passes its own clue id to the action, and does nothing if no action was set.
        /// </summary>
        public void Click() => _onClick?.Invoke(clueId);
    }
}
