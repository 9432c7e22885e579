/*
 * Lets a test disturb event handling from inside a handler. Each fault stays off until its
 * property is set: with the defaults, all three handlers do nothing.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Input;

/// <summary>Misbehaves on pointer events: throws, or deactivates or destroys an object of the scene.</summary>
public sealed class FaultyHandler : Component, IPointerDownHandler, IPointerClickHandler, IDragHandler
{
    public bool ThrowOnClick { get; set; }

    public GameObject? DeactivateOnDown { get; set; }

    public GameObject? DestroyOnDrag { get; set; }

    /// <summary>
    /// Runs during the dispatch of the press itself, so the object may vanish between the press and
    /// its release.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => DeactivateOnDown?.SetActive(false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (ThrowOnClick)
        {
            throw new InvalidOperationException("broken click handler");
        }
    }

    public void OnDrag(PointerEventData eventData) => DestroyOnDrag?.Destroy();
}
