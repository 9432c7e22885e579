/*
 * Turns changes of activity into Awake, OnEnable and OnDisable calls and keeps the update lists
 * and start queue in step. Tree walks end in ActivateComponent or DeactivateComponent, which rely
 * on the component's Awoken and EnabledCalled flags to avoid repeating a callback. Start is only
 * queued here; RunStarts calls it later.
 */
namespace Pellorium.Engine.Objects;

public sealed partial class Scene
{
    internal void OnActiveChanged(GameObject gameObject)
    {
        if (gameObject.ActiveInHierarchy)
        {
            ActivateTree(gameObject);
        }
        else
        {
            DeactivateTree(gameObject);
        }

        MarkStructureChanged();
    }

    /// <summary>Wakes and enables the active part of a subtree, parents before children.</summary>
    internal void ActivateTree(GameObject gameObject)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }

        var components = gameObject.Components;
        // Indexed with Count read afresh, because a callback may add components during the walk,
        // which would make a foreach throw.
        for (var i = 0; i < components.Count; i++)
        {
            ActivateComponent(components[i]);
        }

        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            ActivateTree(children[i]);
        }
    }

    /// <summary>Disables a subtree that stops being active; children before parents.</summary>
    internal void DeactivateTree(GameObject gameObject)
    {
        var children = gameObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DeactivateTree(children[i]);
        }

        var components = gameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            // No activity check is needed: components that were never enabled are filtered out by
            // EnabledCalled.
            DeactivateComponent(components[i]);
        }
    }

    internal void ActivateComponent(Component component)
    {
        if (component.IsDestroyed || component.GameObject.Scene != this || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (!component.Awoken)
        {
            // Set before the call, so activation triggered from inside Awake does not run it
            // again. Enabled is not tested, so a disabled component on an active object still
            // wakes.
            component.Awoken = true;
            InvokeSafely(component, static c => c.Awake(), "Awake");
        }

        // Checked again because Awake may have disabled or destroyed the component, or deactivated
        // its object.
        if (component.Enabled && !component.EnabledCalled && !component.IsDestroyed && component.GameObject.ActiveInHierarchy)
        {
            component.EnabledCalled = true;
            InvokeSafely(component, static c => c.OnEnable(), "OnEnable");
            // OnEnable may have disabled the component, and its removal from the lists has then
            // already happened; adding it now would leave it updating while disabled.
            if (component.EnabledCalled)
            {
                if (component is IUpdatable updatable)
                {
                    _updatables.Add(updatable);
                }

                if (component is IFixedUpdatable fixedUpdatable)
                {
                    _fixedUpdatables.Add(fixedUpdatable);
                }
            }

            if (!component.Started && !component.StartQueued)
            {
                component.StartQueued = true;
                _startQueue.Add(component);
            }
        }
    }

    internal void DeactivateComponent(Component component)
    {
        if (!component.EnabledCalled)
        {
            return;
        }

        // Cleared first, so a nested deactivation from OnDisable returns early. RunStarts also
        // reads it to skip a queued Start.
        component.EnabledCalled = false;
        if (component is IUpdatable updatable)
        {
            _updatables.Remove(updatable);
        }

        if (component is IFixedUpdatable fixedUpdatable)
        {
            _fixedUpdatables.Remove(fixedUpdatable);
        }

        InvokeSafely(component, static c => c.OnDisable(), "OnDisable");
    }

    internal void RefreshComponentState(Component component)
    {
        MarkStructureChanged();
        if (component.Enabled)
        {
            // If the object is inactive this does nothing, and the component is enabled later by
            // ActivateTree.
            ActivateComponent(component);
        }
        else
        {
            DeactivateComponent(component);
        }
    }
}
