using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    // Active objects in drawing order (hierarchy pre-order); the last one is drawn on top.
    private readonly List<GameObject> _drawOrder = [];
    private Scene? _drawOrderScene;
    private long _drawOrderVersion = -1;

    /// <summary>
    /// The top-most object under <paramref name="worldPoint"/>: the last in drawing order with an active, enabled
    /// raycast target that is hit and that no active filter on it or an ancestor refuses; null when none is hit.
    /// </summary>
    public GameObject? Raycast(Scene scene, Vector2 worldPoint)
    {
        EnsureDrawOrder(scene);
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var candidate = _drawOrder[i];
            if (IsHit(candidate, worldPoint))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Every object hit at <paramref name="worldPoint"/>, top-most first, appended to <paramref name="results"/>.</summary>
    public void RaycastAll(Scene scene, Vector2 worldPoint, List<GameObject> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        EnsureDrawOrder(scene);
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            if (IsHit(_drawOrder[i], worldPoint))
            {
                results.Add(_drawOrder[i]);
            }
        }
    }

    private static bool IsHit(GameObject candidate, Vector2 worldPoint)
    {
        var components = candidate.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is IRaycastTarget { RaycastTarget: true } target
                && component.IsActiveAndEnabled
                && target.IsRaycastHit(worldPoint))
            {
                return PassesFilters(candidate, worldPoint);
            }
        }

        return false;
    }

    private static bool PassesFilters(GameObject hit, Vector2 worldPoint)
    {
        for (var current = hit; current != null; current = current.Parent)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IRaycastFilter filter
                    && components[i].IsActiveAndEnabled
                    && !filter.IsRaycastLocationValid(worldPoint))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void EnsureDrawOrder(Scene scene)
    {
        if (scene == _drawOrderScene && scene.StructureVersion == _drawOrderVersion)
        {
            return;
        }

        _drawOrder.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy)
            {
                AddInDrawOrder(roots[i]);
            }
        }

        _drawOrderScene = scene;
        _drawOrderVersion = scene.StructureVersion;
    }

    // Objects rather than targets are cached: adding or enabling a component does not change the scene's structure
    // version, so targets are looked up on the cached objects at hit time.
    private void AddInDrawOrder(GameObject gameObject)
    {
        _drawOrder.Add(gameObject);
        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The parent is active, so the child's own flag decides.
            if (children[i] is { ActiveSelf: true, IsDestroyed: false })
            {
                AddInDrawOrder(children[i]);
            }
        }
    }

    private void InvalidateDrawOrder()
    {
        _drawOrder.Clear();
        _drawOrderScene = null;
        _drawOrderVersion = -1;
    }
}
