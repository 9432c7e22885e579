namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Opens the reaction a found clue names.</summary>
public interface IFindClueReactionSystem
{
}
