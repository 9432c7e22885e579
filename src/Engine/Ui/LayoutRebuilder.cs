using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Rebuilds layouts: for a layout root, every layout element's horizontal input (children before parents), then
/// every controller's width (self-sizing controllers before the others on an object, parents before children), then
/// the same vertically. A rebuild of a rectangle starts at the top-most ancestor reached through layout groups, so
/// a change inside a group re-arranges the whole group.
/// </summary>
public sealed class LayoutRebuilder
{
    private readonly List<RectTransform> _pending = [];
    private readonly HashSet<RectTransform> _pendingSet = [];

    public bool HasPending => _pending.Count > 0;

    /// <summary>Queues the layout containing <paramref name="rect"/> for the next layout pass.</summary>
    public void MarkLayoutForRebuild(RectTransform rect)
    {
        var root = FindLayoutRoot(rect);
        if (root != null && _pendingSet.Add(root))
        {
            _pending.Add(root);
        }
    }

    /// <summary>Lays out the layout containing <paramref name="rect"/> now.</summary>
    public void ForceRebuildLayoutImmediate(RectTransform rect) => Rebuild(FindLayoutRoot(rect) ?? rect);

    /// <summary>Rebuilds every queued layout, in the order queued.</summary>
    public void RebuildPending()
    {
        // A rebuild may queue further layouts; those wait for the next pass rather than loop here.
        var count = _pending.Count;
        for (var i = 0; i < count; i++)
        {
            Rebuild(_pending[i]);
        }

        for (var i = 0; i < count; i++)
        {
            _pendingSet.Remove(_pending[i]);
        }

        _pending.RemoveRange(0, count);
    }

    public static void Rebuild(RectTransform root)
    {
        if (!root.GameObject.ActiveInHierarchy)
        {
            return;
        }

        Calculate(root.GameObject, horizontal: true);
        Control(root.GameObject, horizontal: true);
        Calculate(root.GameObject, horizontal: false);
        Control(root.GameObject, horizontal: false);
    }

    /// <summary>The rectangle whose rebuild covers <paramref name="rect"/>, or null when no layout concerns it.</summary>
    public static RectTransform? FindLayoutRoot(RectTransform rect)
    {
        RectTransform? root = HasComponent<ILayoutController>(rect.GameObject) ? rect : null;
        for (var parent = rect.GameObject.Parent; parent != null && HasComponent<ILayoutGroup>(parent); parent = parent.Parent)
        {
            root = parent.RectTransform;
        }

        return root;
    }

    private static void Calculate(GameObject gameObject, bool horizontal)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }

        if (HasComponent<ILayoutGroup>(gameObject))
        {
            var children = gameObject.Children;
            for (var i = 0; i < children.Count; i++)
            {
                Calculate(children[i], horizontal);
            }
        }

        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && IsLive(components[i]))
            {
                if (horizontal)
                {
                    element.CalculateLayoutInputHorizontal();
                }
                else
                {
                    element.CalculateLayoutInputVertical();
                }
            }
        }
    }

    private static void Control(GameObject gameObject, bool horizontal)
    {
        if (!gameObject.ActiveInHierarchy || !HasComponent<ILayoutController>(gameObject))
        {
            return;
        }

        var components = gameObject.Components;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ILayoutController controller && IsLive(components[i])
                    && (controller is ILayoutSelfController) == (pass == 0))
                {
                    if (horizontal)
                    {
                        controller.SetLayoutHorizontal();
                    }
                    else
                    {
                        controller.SetLayoutVertical();
                    }
                }
            }
        }

        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Control(children[i], horizontal);
        }
    }

    private static bool IsLive(Component component) => component.Enabled && !component.IsDestroyed;

    private static bool HasComponent<T>(GameObject gameObject) where T : class
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
            {
                return true;
            }
        }

        return false;
    }
}
