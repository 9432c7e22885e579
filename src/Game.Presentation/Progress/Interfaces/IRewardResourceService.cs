namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>Reward icons, "Sprites/Rewards/{story prefix}.{reward id}" with the scene's main story's prefix.</summary>
public interface IRewardResourceService
{
    /// <summary>The icon picture, or null (logged once per reward) when it cannot be loaded.</summary>
    object? GetRewardIcon(string rewardId);
}
