/*
 * Wraps a layout's root object so that callers can look up views by contract type and reorder it
 * among its siblings.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One instance of a riddle layout, seen through view contracts.</summary>
internal sealed class RiddleObject : IRiddleObject
{
    public RiddleObject(GameObject root)
    {
        Root = root;
    }

    public GameObject Root { get; }

    /// <summary>
    /// A destroyed root gives an empty list, so late lookups simply find nothing.
    /// </summary>
    public IReadOnlyList<T> GetViews<T>(bool includeInactive) where T : class =>
        Root.IsDestroyed ? [] : Root.GetComponentsInChildren<T>(includeInactive);

    public void SetSiblingIndex(int index) => Root.SetSiblingIndex(index);
}
