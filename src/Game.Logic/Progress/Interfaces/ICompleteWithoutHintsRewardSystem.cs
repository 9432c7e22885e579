namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The rewards for riddles solved without taking their hints.</summary>
public interface ICompleteWithoutHintsRewardSystem
{
}
