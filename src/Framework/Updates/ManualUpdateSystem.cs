namespace MZ.Updates;

/// <summary>Each step advances the time provider, then runs the per-frame actions and the fixed-step actions,
/// each in registration order. Registering during a step fails; removing is not supported.</summary>
public sealed class ManualUpdateSystem : IManualUpdateSystem
{
    private readonly IManualTimeProvider _manualTimeProvider;
    private readonly List<Action> _onUpdateActions = new();
    private readonly List<Action> _onFixedUpdateActions = new();

    public ManualUpdateSystem(IManualTimeProvider manualTimeProvider)
    {
        _manualTimeProvider = manualTimeProvider;
    }

    public void Add(Action onUpdate) => _onUpdateActions.Add(onUpdate);

    public void AddFixed(Action onFixedUpdate) => _onFixedUpdateActions.Add(onFixedUpdate);

    public void Remove(Action onUpdate) => throw new NotImplementedException();

    public void RemoveFixed(Action onFixedUpdate) => throw new NotImplementedException();

    public void Increment(int deltaTime)
    {
        _manualTimeProvider.Increment(deltaTime);
        foreach (var action in _onUpdateActions)
        {
            action();
        }

        foreach (var action in _onFixedUpdateActions)
        {
            action();
        }
    }
}
