namespace MZ.Corvane.Data.Models;

/// <summary>A record with a tap hotspot: a boolean grid indexed [x, y] over the picture, 40 × 20 or 24 × 16 cells.</summary>
public interface IClickAreaHolder
{
    bool[,] Area { get; }
}
