/*
 * Holds one combination rule as three clue ids, each possibly null.
 */
namespace MZ.Corvane.Data.Models;

public sealed class CraftRule : ICraftRule
{
    public string? SelectedClueId { get; set; }

    public string? ShownClueId { get; set; }

    public string? ResultClueId { get; set; }
}
