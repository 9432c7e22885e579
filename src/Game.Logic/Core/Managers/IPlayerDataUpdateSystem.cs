namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Keeps <c>CurrentScreenId</c> of the player data on the screen being shown.</summary>
public interface IPlayerDataUpdateSystem
{
    /// <summary>Shows the saved current screen again and resubscribes.</summary>
    void LoadGame();

    /// <summary>Subscribes again without ending the old subscriptions.</summary>
    void BindAll();
}
