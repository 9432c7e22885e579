using Pellorium.Engine.Animation;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Draws the scene's canvases once per frame: root objects in order, each object before its children, children in
/// sibling order; inactive objects and their subtrees are skipped. Canvas-group alphas multiply down the tree
/// (a group that ignores parent groups starts again from its own alpha); a rect mask clips its subtree (graphics wholly outside the clip are not drawn at all); selectables
/// refresh their transition look before their graphics draw; a shown <see cref="PopupLayer"/> leaves the popup layers
/// before it among its siblings undrawn. Does not allocate.
/// </summary>
public sealed class UiDrawPass
{
    private readonly UiSystem _system;
    private readonly UiDrawContext _context;
    private readonly List<RectF> _clips = [];

    public UiDrawPass(UiSystem system)
    {
        _system = system;
        _context = new UiDrawContext(system);
    }

    /// <summary>Draws <paramref name="scene"/>; <paramref name="time"/> is seconds since start (caret blinking).</summary>
    public void Draw(Scene scene, IRenderer renderer, double time)
    {
        _system.Attach(scene);
        _system.ApplyScreen();
        _context.Renderer = renderer;
        _context.Time = time;
        _clips.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            var canvas = root.GetComponent<Canvas>();
            if (canvas == null || !root.ActiveInHierarchy || !canvas.Enabled)
            {
                continue;
            }

            _context.ScreenHeight = canvas.ScreenSize.Y;
            DrawObject(root, 1f);
        }
    }

    private void DrawObject(GameObject gameObject, float alpha)
    {
        var components = gameObject.Components;
        RectMask? mask = null;
        Selectable? widget = null;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed)
            {
                continue;
            }

            switch (component)
            {
                case CanvasGroup group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case RectMask rectMask:
                    mask = rectMask;
                    break;
                case Selectable selectable:
                    selectable.RefreshTransition(_context.Time);
                    widget ??= selectable;
                    break;
            }
        }

        if (alpha <= 0f)
        {
            return;
        }

        if (mask != null)
        {
            var clip = _context.ToScreenBounds(mask.RectTransform);
            if (_clips.Count > 0)
            {
                clip = clip.Intersect(_clips[^1]);
            }

            if (clip.Width <= 0f || clip.Height <= 0f)
            {
                // Everything below would be clipped away.
                return;
            }

            _clips.Add(clip);
            _context.Renderer.PushClip(clip);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                graphic.System ??= _system;
                if (_clips.Count == 0 || _context.ToScreenBounds(graphic.RectTransform).Overlaps(_clips[^1])
                    || graphic.DrawsOutsideRect)
                {
                    graphic.OnDraw(_context, alpha);
                }
            }
            else if (components[i] is ParticleEmitter { Enabled: true, IsDestroyed: false } emitter)
            {
                // Particles belong to the UI they burst over, so they are drawn in hierarchy order with it.
                emitter.Draw(_context.Renderer, _context.ScreenHeight, alpha);
            }
        }

        var children = gameObject.Children;
        var topPopup = TopPopupLayer(children);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed && (i >= topPopup || !IsPopupLayer(child)))
            {
                DrawObject(child, alpha);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawAfterChildren { Enabled: true, IsDestroyed: false } overlay)
            {
                overlay.OnDrawAfterChildren(_context, alpha);
            }
        }

        if (widget != null)
        {
            SelectableFeedback.Draw(_context, widget, alpha);
        }

        if (mask != null)
        {
            _clips.RemoveAt(_clips.Count - 1);
            _context.Renderer.PopClip();
        }
    }

    /// <summary>The index of the last shown popup layer among <paramref name="children"/>, or -1.</summary>
    private static int TopPopupLayer(IReadOnlyList<GameObject> children)
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed && IsPopupLayer(child))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsPopupLayer(GameObject gameObject) => gameObject.GetComponent<PopupLayer>() is { Enabled: true, IsDestroyed: false };
}
