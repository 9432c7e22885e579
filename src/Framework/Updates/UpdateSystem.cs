namespace MZ.Updates;

/// <summary>
/// The update loop without the engine: a scene component calls <see cref="Update"/> every frame and
/// <see cref="FixedUpdate"/> every fixed step. Removals are recorded and applied at the start of each tick
/// (one registration per record per tick) until the handler is added again; handlers run from the last
/// registered to the first, and handlers added during a tick first run at the next one.
/// </summary>
public sealed class UpdateSystem : IUpdateSystem
{
    private readonly List<Action> _handlers = new();
    private readonly List<Action> _fixedHandlers = new();
    private readonly List<Action> _handlersToRemove = new();
    private readonly List<Action> _fixedHandlersToRemove = new();

    public void Add(Action onUpdate)
    {
        if (onUpdate is null)
        {
            return;
        }

        _handlersToRemove.Remove(onUpdate);
        if (!_handlers.Contains(onUpdate))
        {
            _handlers.Add(onUpdate);
        }
    }

    /// <summary>A fixed handler may be registered more than once and then runs once per registration.</summary>
    public void AddFixed(Action onFixedUpdate)
    {
        if (onFixedUpdate is null)
        {
            return;
        }

        _fixedHandlersToRemove.Remove(onFixedUpdate);
        _fixedHandlers.Add(onFixedUpdate);
    }

    public void Remove(Action onUpdate) => Record(_handlersToRemove, onUpdate);

    public void RemoveFixed(Action onFixedUpdate) => Record(_fixedHandlersToRemove, onFixedUpdate);

    public void Update() => Tick(_handlers, _handlersToRemove);

    public void FixedUpdate() => Tick(_fixedHandlers, _fixedHandlersToRemove);

    private static void Record(List<Action> removals, Action handler)
    {
        if (handler is not null && !removals.Contains(handler))
        {
            removals.Add(handler);
        }
    }

    private static void Tick(List<Action> handlers, List<Action> removals)
    {
        for (var i = 0; i < removals.Count; i++)
        {
            handlers.Remove(removals[i]);
        }

        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            handlers[i]();
        }
    }
}
