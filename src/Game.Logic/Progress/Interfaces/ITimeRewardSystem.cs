namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The rewards for minutes of play.</summary>
public interface ITimeRewardSystem
{
}
