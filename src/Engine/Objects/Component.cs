using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Objects;

/// <summary>
/// A piece of behaviour or data on a <see cref="GameObject"/>. Lifecycle callbacks run only while the object is
/// part of a <see cref="Scene"/>: <see cref="Awake"/> once, the first time the object is active in the hierarchy;
/// <see cref="OnEnable"/> each time the component becomes active and enabled (right after Awake the first time);
/// <see cref="Start"/> once, before the next frame's updates; <see cref="OnDisable"/> when it stops being active and
/// enabled (also before destruction); <see cref="OnDestroy"/> once, when the deferred destroy runs at the end of the
/// frame (only for components that were awoken).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component lives on; set when the component is added.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public RectTransform RectTransform => GameObject.RectTransform;

    public string Name => GameObject.Name;

    /// <summary>Disabled components keep their data but get no enable, start or update callbacks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            GameObject?.Scene?.RefreshComponentState(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject is { ActiveInHierarchy: true, IsDestroyed: false };

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal bool StartQueued { get; set; }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => GameObject.DestroyComponent(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}
