using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    // Active objects in drawing order (hierarchy pre-order); the last one is drawn on top.
    private readonly List<GameObject> _drawOrder = [];

    // The root of each entry of _drawOrder, so that a root whose canvas is switched off (a hidden menu screen) takes
    // no pointer events; enabling a canvas does not change the structure version, so it is read at hit time.
    private readonly List<GameObject> _drawOrderRoots = [];
    private Scene? _drawOrderScene;
    private long _drawOrderVersion = -1;

    /// <summary>
    /// The top-most object under <paramref name="worldPoint"/>: the last in drawing order with an active, enabled
    /// raycast target that is hit, under a root whose canvas (if any) is enabled, and that no active filter on it or an
    /// ancestor refuses; null when none is hit.
    /// </summary>
    public GameObject? Raycast(Scene scene, Vector2 worldPoint)
    {
        EnsureDrawOrder(scene);
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var candidate = _drawOrder[i];
            if (IsShown(_drawOrderRoots[i]) && IsHit(candidate, worldPoint))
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
            if (IsShown(_drawOrderRoots[i]) && IsHit(_drawOrder[i], worldPoint))
            {
                results.Add(_drawOrder[i]);
            }
        }
    }

    // The draw pass skips a root whose canvas is disabled; the pointer must not reach what is not drawn.
    private static bool IsShown(GameObject root) => root.GetComponent<Canvas>() is not { Enabled: false };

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
        _drawOrderRoots.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy)
            {
                AddInDrawOrder(roots[i], roots[i]);
            }
        }

        _drawOrderScene = scene;
        _drawOrderVersion = scene.StructureVersion;
    }

    // Objects rather than targets are cached: adding or enabling a component does not change the scene's structure
    // version, so targets are looked up on the cached objects at hit time.
    private void AddInDrawOrder(GameObject gameObject, GameObject root)
    {
        _drawOrder.Add(gameObject);
        _drawOrderRoots.Add(root);
        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // The parent is active, so the child's own flag decides.
            if (children[i] is { ActiveSelf: true, IsDestroyed: false })
            {
                AddInDrawOrder(children[i], root);
            }
        }
    }

    private void InvalidateDrawOrder()
    {
        _drawOrder.Clear();
        _drawOrderRoots.Clear();
        _drawOrderScene = null;
        _drawOrderVersion = -1;
    }
}
