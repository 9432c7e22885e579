namespace MZ.Instantiation;

/// <summary>
/// A scene component that holds an item template (a layout path such as "Prefabs/Chat/StoryItem") and a parent to
/// create items under. The parent is a scene object and so is exposed on the view side only.
/// </summary>
public interface IInstantiateContainerView
{
    /// <summary>The layout path of the item template, or null when none is set.</summary>
    string? Prefab { get; }
}
