/*
 * Pairs a nullable path with lists of needed and excluded clue ids; both lists start empty and are
 * exposed read-only through interfaces.
 */
namespace MZ.Corvane.Data.Models;

public sealed class ScreenAdditionalState : IScreenAdditionalState
{
    public List<string> NeededClueIds { get; } = new();
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public string? Path { get; set; }

    public List<string> ExcludeClues { get; } = new();
    IReadOnlyList<string> IScreenAdditionalState.ExcludeClues => ExcludeClues;
}
