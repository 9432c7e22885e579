namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A marker on the suspects list: each time it becomes enabled the tab badge goes.</summary>
public interface ICloseSuspectCommonNotificationObject
{
    void SetOnEnableAction(Action onEnable);
}
