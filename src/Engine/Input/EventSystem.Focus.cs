using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    private readonly List<Selectable> _focusable = [];

    /// <summary>True when the pointer is over a widget the player can see and use: the window shows a hand.</summary>
    public bool IsOverTappable
    {
        get
        {
            for (var current = HoveredObject; current != null; current = current.Parent)
            {
                if (current.GetComponent<Selectable>() is { Enabled: true } selectable)
                {
                    // An invisible tap area (a card's whole face) is as tappable as a drawn button.
                    return selectable.ShowFeedback && selectable.IsInteractable();
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Moves the keyboard focus to the next (<paramref name="step"/> 1) or previous (-1) widget in drawing order that
    /// the player could tap now: shown, interactable, and not covered at its centre (so a popup keeps the focus
    /// among its own buttons). The focused widget shows the focus ring.
    /// </summary>
    public void MoveFocus(Scene scene, int step)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CollectFocusable(scene);
        if (_focusable.Count == 0)
        {
            return;
        }

        var current = SelectedObject?.GetComponent<Selectable>();
        var index = current == null ? -1 : _focusable.IndexOf(current);
        var next = index < 0
            ? (step >= 0 ? 0 : _focusable.Count - 1)
            : (((index + step) % _focusable.Count) + _focusable.Count) % _focusable.Count;
        var target = _focusable[next];
        SetSelectedObject(target.GameObject);
        target.KeyboardFocused = true;
    }

    /// <summary>Enter with nothing selected: the first reachable default button is pressed; without one, the focus
    /// moves to the first widget so the next Enter presses it.</summary>
    private void PressDefault(Scene scene)
    {
        CollectFocusable(scene);
        foreach (var selectable in _focusable)
        {
            if (selectable is Button { IsDefault: true } button)
            {
                button.Click();
                return;
            }
        }

        MoveFocus(scene, 1);
    }

    private void CollectFocusable(Scene scene)
    {
        _focusable.Clear();
        EnsureDrawOrder(scene);
        for (var i = 0; i < _drawOrder.Count; i++)
        {
            var candidate = _drawOrder[i];
            if (!candidate.ActiveInHierarchy || !IsShown(_drawOrderRoots[i]) || candidate.GetComponent<Selectable>() is not { Enabled: true } selectable
                || !selectable.ShowFeedback || !selectable.IsInteractable())
            {
                continue;
            }

            if (IsReachable(scene, candidate))
            {
                _focusable.Add(selectable);
            }
        }
    }

    // The pointer would reach it: the top-most hit at its centre is the object or one of its children.
    private bool IsReachable(Scene scene, GameObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            return false;
        }

        var centre = Vector2.Transform(target.RectTransform.Rect.Center, target.RectTransform.LocalToWorldMatrix);
        return IsDescendantOrSelf(Raycast(scene, centre), target);
    }

    private static bool IsDescendantOrSelf(GameObject? candidate, GameObject ancestor)
    {
        for (var current = candidate; current != null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
