using Pellorium.Engine.Objects;

namespace MZ.Popups;

/// <summary>A copied popup piece in the scene.</summary>
public sealed class ScenePopupPiece : IPopupPiece
{
    public ScenePopupPiece(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }

    public T? FindView<T>()
        where T : class =>
        GameObject.IsDestroyed ? null : GameObject.GetComponentInChildren<T>(includeInactive: true);

    // The destroy itself waits for the end of the frame; hidden now, the piece leaves the layout of the next popup.
    public void Destroy()
    {
        if (!GameObject.IsDestroyed)
        {
            GameObject.SetActive(false);
            GameObject.Destroy();
        }
    }
}
