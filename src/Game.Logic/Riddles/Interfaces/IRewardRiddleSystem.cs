namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Finds the reward clues of every completed riddle; it works through its subscription only.</summary>
public interface IRewardRiddleSystem
{
}
