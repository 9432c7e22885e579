/*
 * Wraps each trigger call in a TriggerModel and publishes it on the trigger stream.
 */
namespace MZ.Triggers;

public sealed class InvokeTriggerSystem : IInvokeTriggerSystem
{
    private readonly ITriggerStream _triggerStream;

    public InvokeTriggerSystem(ITriggerStream triggerStream)
    {
        _triggerStream = triggerStream;
    }

    /// <summary>
    /// WithOwnIds clones the array first, so stream subscribers never hold the caller's own; null
    /// ids stay null.
    /// </summary>
    public void Invoke(string? trigger, int amount, string[]? customIds) =>
        _triggerStream.OnNext(new TriggerModel(trigger, amount, customIds).WithOwnIds());

    public void Invoke(ITriggerEntity triggerEntity)
    {
        ArgumentNullException.ThrowIfNull(triggerEntity);
        Invoke(triggerEntity.Id, 1, null);
    }
}
