namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The rewards for completed suspect photos of the main story.</summary>
public interface ISuspectPhotoRewardSystem
{
}
