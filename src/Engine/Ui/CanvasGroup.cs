using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Fades and locks a subtree: its alpha multiplies every graphic below it, a non-interactable group disables the
/// selectables below it, and a group that does not block raycasts lets the pointer through. A group with
/// <see cref="IgnoreParentGroups"/> stops the effect of the groups above it.
/// </summary>
public sealed class CanvasGroup : Component, IRaycastFilter, IAlphaTweenTarget
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    public bool IsRaycastLocationValid(Vector2 worldPoint) => !IsActiveAndEnabled || BlocksRaycasts;

    /// <summary>The product of the alphas of the enabled groups on <paramref name="gameObject"/> and above it.</summary>
    public static float GetEffectiveAlpha(GameObject gameObject)
    {
        var alpha = 1f;
        for (var current = gameObject; current != null; current = current.Parent)
        {
            var group = FindGroup(current);
            if (group != null)
            {
                alpha *= group._alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return alpha;
    }

    /// <summary>False when an enabled group on <paramref name="gameObject"/> or above it is not interactable.</summary>
    public static bool IsInteractable(GameObject gameObject) => AllGroups(gameObject, interactable: true);

    /// <summary>False when an enabled group on <paramref name="gameObject"/> or above it does not block raycasts.</summary>
    public static bool IsBlockingRaycasts(GameObject gameObject) => AllGroups(gameObject, interactable: false);

    private static bool AllGroups(GameObject gameObject, bool interactable)
    {
        for (var current = gameObject; current != null; current = current.Parent)
        {
            var group = FindGroup(current);
            if (group == null)
            {
                continue;
            }

            if (!(interactable ? group.Interactable : group.BlocksRaycasts))
            {
                return false;
            }

            if (group.IgnoreParentGroups)
            {
                break;
            }
        }

        return true;
    }

    private static CanvasGroup? FindGroup(GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true, IsDestroyed: false } group)
            {
                return group;
            }
        }

        return null;
    }
}
