namespace MZ.Corvane.Data.Models;

/// <summary>An alternative picture of its screen, chosen by the clues the player holds.</summary>
public interface IScreenAdditionalState : INeededCluesHolder
{
    string? Path { get; }

    IReadOnlyList<string> ExcludeClues { get; }
}
