namespace MZ.Corvane.Data.Models;

/// <summary>A combination of two items: the selected one used on the shown one.</summary>
public interface ICraftRule
{
    string? SelectedClueId { get; }

    string? ShownClueId { get; }

    string? ResultClueId { get; }
}
