namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>A found-clue rule: it acts from its own subscription and offers nothing to call.</summary>
public interface IOpenCoronerSystem
{
}
