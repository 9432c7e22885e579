namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The rewards for opened places of the main story.</summary>
public interface ILocationRewardSystem
{
}
