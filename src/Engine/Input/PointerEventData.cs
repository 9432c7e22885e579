using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Input;

/// <summary>
/// What a pointer handler is told. <see cref="Position"/> is in screen pixels with y down; <see cref="WorldPosition"/>
/// is the same point in canvas world space (pixels, origin bottom-left, y up), ready for
/// <c>RectTransform.InverseTransformPoint</c>. The event system reuses one instance for every event, so a handler
/// copies what it wants to keep.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }

    public Vector2 WorldPosition { get; set; }

    /// <summary>Movement since the last event, in screen pixels (y down).</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Movement since the last event in world space (y up).</summary>
    public Vector2 WorldDelta => new(Delta.X, -Delta.Y);

    /// <summary>Where the current press began, in screen pixels (y down).</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Where the current press began, in world space.</summary>
    public Vector2 PressWorldPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object that received the pointer down, if any.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object that took the drag start, if any.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The top-most object under the pointer at the time of the event.</summary>
    public GameObject? PointerCurrentRaycast { get; set; }

    public bool Dragging { get; set; }

    /// <summary>1 during a click event, 0 during the others.</summary>
    public int ClickCount { get; set; }

    /// <summary>
    /// Informational: an event never bubbles past the first object that handles it, whatever this says. A handler
    /// may mark the event for the later handlers on the same object; it is cleared before each event.
    /// </summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    public void Reset() => Used = false;
}
