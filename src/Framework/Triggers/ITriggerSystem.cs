namespace MZ.Triggers;

public interface ITriggerSystem
{
    /// <summary>Registers a handler for one trigger name (compared exactly). Disposing the result removes this one
    /// registration, so an owner that goes away stops receiving; an absent name or handler registers nothing.</summary>
    IDisposable Subscribe(string? trigger, Action<TriggerModel>? onTrigger);
}
