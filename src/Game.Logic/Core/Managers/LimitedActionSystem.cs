/*
 * Limits how often a named action runs by comparing its stored counter with the caller's maximum.
 */
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Core.Managers;

internal sealed class LimitedActionSystem : ILimitedActionSystem
{
    private readonly ISaveStream _saveStream;
    private readonly IActionCounterSystem _actionCounterSystem;

    public LimitedActionSystem(ISaveStream saveStream, IActionCounterSystem actionCounterSystem)
    {
        _saveStream = saveStream;
        _actionCounterSystem = actionCounterSystem;
    }

    public void Invoke(string name, int maxAmount, Action? action)
    {
        if (_actionCounterSystem.GetCount(name) >= maxAmount)
        {
            return;
        }

        // Raised before the action runs, so an action that throws, or that invokes the same name
        // again, has already used up its turn.
        _actionCounterSystem.Increment(name);
        action?.Invoke();
        _saveStream.OnNext();
    }
}
