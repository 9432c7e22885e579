namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Keeps the open screen's picture state in step with the held clues.</summary>
public interface IScreenAdditionalStateSystem
{
}
