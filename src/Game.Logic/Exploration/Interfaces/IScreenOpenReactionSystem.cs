namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Opens the reactions marked to show whenever their screen becomes current.</summary>
public interface IScreenOpenReactionSystem
{
}
