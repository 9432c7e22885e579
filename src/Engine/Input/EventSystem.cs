using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;
using R3;

namespace Pellorium.Engine.Input;

/// <summary>
/// Turns each frame's raw input into pointer, selection and key events for the objects of one scene. The loop's input
/// phase calls <see cref="Process"/> once per frame; within it the order is fixed:
/// <list type="number">
/// <item><description>the polled <see cref="Pointer"/> state is updated;</description></item>
/// <item><description>the top-most hit under the pointer is found;</description></item>
/// <item><description>hover: exits (innermost first), then enters (outermost first), also while the button is held;</description></item>
/// <item><description>on press: deselect / select, pointer down, then the potential-drag notice;</description></item>
/// <item><description>while held: begin drag once the pointer has moved past <see cref="DragThreshold"/>, then drag on every move;</description></item>
/// <item><description>on release: pointer up, click (only without a drag), drop, end drag;</description></item>
/// <item><description>wheel scroll;</description></item>
/// <item><description>key presses to the selected object; then an Escape press is raised on <see cref="BackKeyPressed"/>,
/// Tab and Shift+Tab move the keyboard focus (<see cref="MoveFocus"/>), and Enter with nothing selected presses the
/// reachable default button;</description></item>
/// <item><description>typed characters to the selected object.</description></item>
/// </list>
/// Pointer events go to the nearest object, from the hit upward, with an active and enabled handler of their kind, and
/// to every such handler on that object in component order. One <see cref="PointerEventData"/> instance is reused for
/// all events: handlers must copy what they keep. A handler that throws is logged and the dispatch goes on.
/// </summary>
public sealed partial class EventSystem : IDisposable
{
    /// <summary>The default distance, in window pixels, the pointer must move while held before a drag begins.</summary>
    public const float DefaultDragThreshold = 10f;

    private const string LogTag = "Input";

    private readonly ILogger _logger;
    private readonly Subject<Unit> _backKeyPressed = new();
    private readonly PointerEventData _eventData = new();
    private Scene? _scene;
    private float _dragThreshold = DefaultDragThreshold;

    public EventSystem(ILogger logger)
    {
        _logger = logger;
    }

    /// <summary>The polled pointer state, updated at the start of every <see cref="Process"/>.</summary>
    public PointerState Pointer { get; } = new();

    /// <summary>Window pixels the pointer must move from the press point before a drag begins; zero or more.</summary>
    public float DragThreshold
    {
        get => _dragThreshold;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The drag threshold must be zero or a positive number of pixels.");
            }

            _dragThreshold = value;
        }
    }

    /// <summary>The object that receives key and text input, or null.</summary>
    public GameObject? SelectedObject { get; private set; }

    /// <summary>The top-most hit under the pointer as of the last processed frame, or null.</summary>
    public GameObject? HoveredObject => _hoverChain.Count > 0 ? _hoverChain[0] : null;

    /// <summary>True while a drag that began past the threshold is under way.</summary>
    public bool IsDragging => _dragging;

    /// <summary>
    /// Raised once for every Escape press, whatever is selected, after the selected object has seen the key.
    /// Subscribers run synchronously inside <see cref="Process"/>.
    /// </summary>
    public Observable<Unit> BackKeyPressed => _backKeyPressed;

    /// <summary>
    /// Consumes one frame of input for <paramref name="scene"/>. <paramref name="screenHeight"/> is the window height
    /// in pixels, used to turn the frame's y-down positions into world space. The frame's event lists are left for
    /// the caller to clear. When the scene differs from the previous call, every press, drag, hover and selection of
    /// the old scene is forgotten without events.
    /// </summary>
    public void Process(InputFrame frame, Scene scene, float screenHeight)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(scene);
        if (scene != _scene)
        {
            ForgetScene(scene);
        }

        Pointer.Update(frame, screenHeight);
        if (SelectedObject != null && !SelectedObject.ActiveInHierarchy)
        {
            // Its handlers are inactive, so there is nobody to tell; the selection simply lapses.
            SelectedObject = null;
        }

        var hit = Pointer.Inside ? Raycast(scene, Pointer.WorldPosition) : null;
        UpdateHover(hit);
        if (Pointer.PressedThisFrame)
        {
            Press(hit);
        }

        if (_pressActive)
        {
            Move(hit);
        }

        if (Pointer.ReleasedThisFrame)
        {
            Release(hit);
        }

        if (Pointer.Scroll != System.Numerics.Vector2.Zero)
        {
            Scroll(hit);
        }

        DispatchKeys(frame);
    }

    /// <summary>
    /// Makes <paramref name="target"/> the selected object (null clears the selection): the old one is told through
    /// <see cref="IDeselectHandler"/> first, then the new one through <see cref="ISelectHandler"/>.
    /// </summary>
    public void SetSelectedObject(GameObject? target)
    {
        if (target == SelectedObject)
        {
            return;
        }

        var previous = SelectedObject;
        SelectedObject = target;
        Execute<IDeselectHandler, int>(previous, 0, static (h, _) => h.OnDeselect(), "OnDeselect");
        if (target != null && SelectedObject == target)
        {
            Execute<ISelectHandler, int>(target, 0, static (h, _) => h.OnSelect(), "OnSelect");
        }
    }

    public void Dispose() => _backKeyPressed.Dispose();

    private void ForgetScene(Scene scene)
    {
        _scene = scene;
        _hoverChain.Clear();
        SelectedObject = null;
        ClearPress();
        InvalidateDrawOrder();
    }
}
