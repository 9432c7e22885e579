using Pellorium.Engine.Objects;

namespace MZ.Popups;

/// <summary>A popup area backed by a scene object.</summary>
public sealed class SceneObjectPopupContainer : IPopupContainer
{
    public SceneObjectPopupContainer(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }
}
