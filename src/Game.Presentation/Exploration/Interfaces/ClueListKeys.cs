using System.Globalization;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>How clues map to inventory cells.</summary>
public static class ClueListKeys
{
    public const string GroupFormat = "GROUP_{0}";

    /// <summary>The clue's id, or for a grouped clue the group's key, so a group shares one cell.</summary>
    public static string GetClueKey(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return string.IsNullOrEmpty(clue.Group) ? clue.Id : string.Format(CultureInfo.InvariantCulture, GroupFormat, clue.Group);
    }

    /// <summary>One filter for both placing and destroying cells: only real items have one.</summary>
    public static bool HasCell(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return clue.IsItem && !clue.IsFake;
    }
}
