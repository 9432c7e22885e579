namespace MZ.Triggers;

public interface IInvokeTriggerSystem
{
    /// <summary>Publishes the trigger synchronously: every handler of the name has run when this returns.</summary>
    void Invoke(string? trigger, int amount, string[]? customIds);

    /// <summary>Fires the trigger named by the record's id, with amount 1 and no custom ids.</summary>
    void Invoke(ITriggerEntity triggerEntity);
}
