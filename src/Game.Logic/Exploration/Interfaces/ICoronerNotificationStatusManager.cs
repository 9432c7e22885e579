namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Pushes the coroner status (whether the coroner clue is found in the main story) to the status handlers.</summary>
public interface ICoronerNotificationStatusManager
{
    /// <summary>Pushes the status as it is now; the argument is not used.</summary>
    void SetStatus(bool status);
}
