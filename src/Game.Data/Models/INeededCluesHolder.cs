namespace MZ.Corvane.Data.Models;

/// <summary>A record that is available only while the player holds every clue listed.</summary>
public interface INeededCluesHolder
{
    IReadOnlyList<string> NeededClueIds { get; }
}
