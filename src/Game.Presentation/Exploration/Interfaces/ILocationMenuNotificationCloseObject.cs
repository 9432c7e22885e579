namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A marker on the location list: it is active while the list is on screen.</summary>
public interface ILocationMenuNotificationCloseObject
{
    bool ActiveSelf { get; }

    /// <summary>Runs the action each time the marker becomes enabled.</summary>
    void SetOnEnableAction(Action action);
}
