namespace MZ.Corvane.Data.Models;

/// <summary>One spot on a screen where one clue lies.</summary>
public interface IAreaClueHolderEntity : IClickAreaHolder, INeededCluesHolder
{
    IClueEntity? Clue { get; }
}
