/*
 * Attaches components to an object, removes them and searches for them through the tree. Adding
 * hands the component to the scene, which runs its callbacks if the object is active; without a
 * scene it is only stored until the object joins one. Removal inside a scene is queued, and
 * Scene.FlushDestroys later comes back to RemoveComponentNow. The searches read the component
 * lists directly, skip destroyed components and return matches in the order they were added.
 */
namespace Pellorium.Engine.Objects;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component built elsewhere (the layout loader builds and fills components first).</summary>
    public Component AddComponent(Component component)
    {
        ThrowIfDestroyed();
        // GameObject is not cleared on removal, so a component that was removed cannot be added
        // again, here or elsewhere.
        if (component.GameObject != null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.GameObject.Name}'");
        }

        component.GameObject = this;
        _components.Add(component);
        // Raised before activation too, so that Awake and OnEnable already see a new version if
        // they consult a cache keyed on it.
        Scene?.MarkStructureChanged();
        if (Scene != null && ActiveInHierarchy)
        {
            Scene.ActivateComponent(component);
        }

        // Systems that cache the scene's components (animators, audio sources) re-scan on a new version.
        Scene?.MarkStructureChanged();
        return component;
    }

    internal void DestroyComponent(Component component)
    {
        if (component.IsDestroyed || component.GameObject != this)
        {
            return;
        }

        if (Scene != null)
        {
            // Nothing marks the component as queued, so two calls in one frame queue it twice; the
            // IsDestroyed check in RemoveComponentNow turns the second into a no-op.
            Scene.QueueDestroy(component);
        }
        else
        {
            RemoveComponentNow(component);
        }
    }

    internal void RemoveComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        // OnDisable runs while the component is still listed and not marked destroyed, so it can
        // still be found through GetComponent at that point. OnDestroy below runs after both have
        // changed.
        Scene?.DeactivateComponent(component);
        _components.Remove(component);
        Scene?.MarkStructureChanged();
        component.IsDestroyed = true;
        // A component that never woke gets no OnDestroy, and neither does one whose object is
        // outside a scene.
        if (component.Awoken)
        {
            Scene?.InvokeSafely(component, static c => c.OnDestroy(), "OnDestroy");
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>
    /// On failure the out value is null despite its non-nullable type, so check the result before
    /// using it.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>
    /// Appends to results without clearing it, which lets GetComponentsInChildren gather a whole
    /// subtree in one list; a caller reusing a list must clear it first.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first match on this object or its descendants, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree, since no descendant of it can be active in
        // the hierarchy. Disabled components on active objects still match, because Enabled is not
        // looked at.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and its descendants, in hierarchy (depth first, sibling) order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in _children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Every match implementing <paramref name="type"/> on this object and its descendants.</summary>
    public void GetComponentsInChildren(Type type, List<object> results, bool includeInactive = false)
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                results.Add(component);
            }
        }

        foreach (var child in _children)
        {
            child.GetComponentsInChildren(type, results, includeInactive);
        }
    }

    /// <summary>The first match on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and ignores activity, so a match on an inactive ancestor is
        // returned as well.
        for (var current = this; current != null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
