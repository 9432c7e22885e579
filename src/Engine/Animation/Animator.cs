using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object and children. The
/// <see cref="AnimationSystem"/> advances it in the loop's animation phase while it is active and enabled: first
/// transitions whose trigger was set (the trigger is consumed), then the clip advances, its keys are applied and its
/// events run, then exit-time transitions. Disabling the animator forgets its state, so that it starts again in
/// the default state (or in the state given to <see cref="Play"/> while it was inactive); triggers set while inactive are kept.
/// Event and finish callbacks run inside the update; one that switches state stops the rest of the old state's step.
/// </summary>
public sealed partial class Animator : Component
{
    private const string LogTag = "Animator";

    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action?> _listeners = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unheardEvents = new(StringComparer.Ordinal);
    private AnimationAssetLibrary? _library;
    private ILogger _logger = NullLogger.Instance;
    private AnimatorController? _resolved;
    private bool _resolveFailed;
    private string? _pendingState;

    /// <summary>The resource path of the controller YAML; ignored when <see cref="ControllerAsset"/> is set.</summary>
    public string? Controller { get; set; }

    /// <summary>A controller given in code.</summary>
    public AnimatorController? ControllerAsset { get; set; }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>When true the animator advances by unscaled time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Raised with the state's name each time its clip reaches its end (every loop for looping clips).</summary>
    public event Action<string>? ClipFinished;

    public bool IsTriggerSet(string trigger) => _triggers.Contains(trigger);

    /// <summary>Sets a trigger; it stays set until a transition consumes it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string trigger)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    /// <summary>Calls <paramref name="listener"/> whenever a clip event named <paramref name="eventName"/> is reached.</summary>
    public void AddEventListener(string eventName, Action listener)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventName);
        ArgumentNullException.ThrowIfNull(listener);
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;
    }

    public void RemoveEventListener(string eventName, Action listener)
    {
        if (_listeners.TryGetValue(eventName, out var existing))
        {
            _listeners[eventName] = existing - listener;
        }
    }

    /// <summary>Switches to <paramref name="stateName"/> from its start at once when the animator runs; otherwise
    /// when it next runs. An unknown state is logged and ignored.</summary>
    public void Play(string stateName)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        var controller = ResolveController();
        if (controller == null || !IsActiveAndEnabled)
        {
            _pendingState = stateName;
            return;
        }

        var state = controller.FindState(stateName);
        if (state == null)
        {
            ReportOnce($"state:{stateName}", $"{this} has no state '{stateName}'");
            return;
        }

        _pendingState = null;
        Enter(state);
    }

    /// <summary>Gives the animator its clip source; the animation system calls it when it first sees the animator.</summary>
    internal void Attach(AnimationAssetLibrary library, ILogger logger)
    {
        _library = library;
        _logger = logger;
    }

    internal bool IsAttached => _library != null;

    // Reset on disable rather than on enable, so that Play() from a sibling's OnEnable survives this one's.
    protected internal override void OnDisable() => ResetState();

    private AnimatorController? ResolveController()
    {
        if (ControllerAsset != null)
        {
            return ControllerAsset;
        }

        if (_resolved != null || _resolveFailed || string.IsNullOrEmpty(Controller) || _library == null)
        {
            return _resolved;
        }

        _resolved = _library.GetController(Controller);
        _resolveFailed = _resolved == null;
        return _resolved;
    }

    private void RaiseEvent(string name)
    {
        if (_listeners.TryGetValue(name, out var listener) && listener != null)
        {
            Invoke(listener, name);
        }
        else if (_unheardEvents.Add(name))
        {
            _logger.Warning(LogTag, $"{this}: no listener for animation event '{name}'");
        }
    }

    private void Invoke(Action listener, string what)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            _logger.Error(LogTag, $"{this}: '{what}' failed: {exception.Message}", exception);
        }
    }

    private void ReportOnce(string key, string message)
    {
        if (_reported.Add(key))
        {
            _logger.Warning(LogTag, message);
        }
    }
}
