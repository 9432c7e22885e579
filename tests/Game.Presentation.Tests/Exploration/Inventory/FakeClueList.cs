/*
 * Keeps the cells in a dictionary under ClueListKeys.GetClueKey, the key used alike to create,
 * find and destroy them, so clues with the same key share a cell. A cell stores the last value
 * given to most of its setters, and a test reads it back or invokes the stored Click itself.
 */
using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Exploration.Inventory;

/// <summary>An inventory list and its cells that record what they are told.</summary>
internal sealed class FakeClueList : IClueListView
{
    public Dictionary<string, Cell> Cells { get; } = new(StringComparer.Ordinal);

    public string Name => "list";

    public IClueView? Get(IClueEntity clue) => Cells.GetValueOrDefault(ClueListKeys.GetClueKey(clue));

    public IClueView? Create(IClueEntity clue)
    {
        // A second Create under the same key replaces the cell, and what the old one had recorded
        // is gone from the list.
        var cell = new Cell { Entity = clue };
        Cells[ClueListKeys.GetClueKey(clue)] = cell;
        return cell;
    }

    /// <summary>
    /// Returns false when there was no cell under the key, which tells the caller that nothing was
    /// destroyed.
    /// </summary>
    public bool DestroyView(IClueEntity clue) => Cells.Remove(ClueListKeys.GetClueKey(clue));

    public void SetSelectedClue(IClueEntity? clue)
    {
        foreach (var cell in Cells.Values)
        {
            // Compares clue ids, not group keys: a cell whose Entity is item.red is not marked
            // when item.blue is selected. Null clears the mark on every cell.
            cell.SetSelected(clue != null && cell.Entity.Id == clue.Id);
        }
    }

    public void SetStory(IStoryEntity? story)
    {
    }

    internal sealed class Cell : IClueView
    {
        public IClueEntity Entity { get; set; } = null!;

        public string? Badge { get; private set; }

        public object? Sprite { get; private set; }

        public bool Selected { get; private set; }

        /// <summary>
        /// Counted, not stored as a flag, so a test can tell one fly-in from a repeated one.
        /// </summary>
        public int FlyIns { get; private set; }

        public Action? Click { get; private set; }

        public bool HasDescriptionButton => true;

        public Action? Description { get; private set; }

        public void SetSprite(object? sprite) => Sprite = sprite;

        public void SetSelected(bool status) => Selected = status;

        public void SetVisible(bool status)
        {
        }

        public bool Pulsing { get; private set; }

        public void SetPulseAnimationStatus(bool status) => Pulsing = status;

        public void StartInAnimation()
        {
        }

        public void StartFlyIn(Vector2 pointerPosition) => FlyIns++;

        public void SetAmountText(string? text) => Badge = text;

        public void SetDescriptionAction(Action? action) => Description = action;

        public void SetOnClick(Action? action) => Click = action;
    }
}
