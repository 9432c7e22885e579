namespace MZ.Corvane.Data.Player;

/// <summary>Marks the holder of the player's clue lists.</summary>
public interface IClueIdsHolder
{
}
