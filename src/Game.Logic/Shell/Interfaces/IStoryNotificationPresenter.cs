namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Tells the player, once, that another case is waiting.</summary>
public interface IStoryNotificationPresenter
{
    void ShowNotification();
}
