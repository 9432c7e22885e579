/*
 * Finds and calls event handlers, which are components of the requested type that are active and
 * enabled. The lookup climbs the parents to the nearest object that has one, while Execute calls
 * the handlers on a single object and doesn't bubble. A handler's exception is logged here and
 * doesn't reach the caller.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    /// <summary>The nearest object from <paramref name="start"/> upward with an active handler of the kind.</summary>
    private static GameObject? FindHandlerObject<THandler>(GameObject? start) where THandler : class
    {
        // Begins with the object itself: for a label without a handler inside a button with one,
        // the second pass returns the button.
        for (var current = start; current != null; current = current.Parent)
        {
            if (HasHandler<THandler>(current))
            {
                return current;
            }
        }

        return null;
    }

    private static bool HasHandler<THandler>(GameObject gameObject) where THandler : class
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is THandler && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Calls every active handler of the kind on <paramref name="target"/>; false when there was none.</summary>
    private bool Execute<THandler, TArg>(GameObject? target, TArg argument, Action<THandler, TArg> invoke, string what)
        where THandler : class
    {
        if (target == null || !target.ActiveInHierarchy)
        {
            return false;
        }

        var handled = false;
        var components = target.Components;

        // Counted each pass: a handler may add components to its own object.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Tested right before each call, so a handler that an earlier one disabled in this
            // pass is skipped.
            if (component is not THandler handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            // Set before the call, so a handler that throws still counts as having handled the
            // event.
            handled = true;
            try
            {
                invoke(handler, argument);
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, $"{what} of {component} failed: {exception.Message}", exception);
            }
        }

        return handled;
    }

    private bool ExecutePointer<THandler>(GameObject? target, Action<THandler, PointerEventData> invoke, string what)
        where THandler : class
    {
        // Reset once per dispatch, not between the handlers of one target.
        _eventData.Reset();
        return Execute(target, _eventData, invoke, what);
    }
}
