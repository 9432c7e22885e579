/*
 * Ties a clue, fixed at construction, to its tap grid and the clues it needs, which are filled in
 * later.
 */
namespace MZ.Corvane.Data.Models;

public sealed class AreaClueHolderEntity : IAreaClueHolderEntity
{
    public AreaClueHolderEntity(IClueEntity? clue)
    {
        Clue = clue;
    }

    public bool[,] Area { get; set; } = ClickAreaFactory.CreateEmpty();

    public List<string> NeededClueIds { get; } = new();
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public IClueEntity? Clue { get; }
}
