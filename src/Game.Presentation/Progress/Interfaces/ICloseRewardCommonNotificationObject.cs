namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A marker on the achievement list: active while the list is on screen.</summary>
public interface ICloseRewardCommonNotificationObject
{
    bool ActiveSelf { get; }

    /// <summary>Runs the action each time the marker is enabled.</summary>
    void SetOnEnableAction(Action action);
}
