/*
 * Provides a component that makes lifecycle callbacks visible to the object tree tests. Probes
 * given the same list leave one common, ordered trace.
 */
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Objects;

/// <summary>
/// Lets tests look components up by an interface instead of by their class.
/// </summary>
public interface IProbe
{
    string Id { get; }
}

/// <summary>Writes each lifecycle callback as "callback:Id" to a shared log.</summary>
public sealed class Probe : Component, IProbe, IUpdatable
{
    private readonly List<string> _log;

    public Probe(List<string> log)
    {
        _log = log;
    }

    /// <summary>
    /// Set it before adding the component to a live object, because awake and enable then run
    /// inside that call and use the id.
    /// </summary>
    public string Id { get; set; } = "";

    /// <summary>
    /// Runs after the awake entry is written, so a hook that throws still leaves its trace.
    /// </summary>
    public Action<Probe>? OnAwake { get; set; }

    protected override void Awake()
    {
        _log.Add("awake:" + Id);
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable() => _log.Add("enable:" + Id);

    protected override void Start() => _log.Add("start:" + Id);

    public void Update() => _log.Add("update:" + Id);

    protected override void OnDisable() => _log.Add("disable:" + Id);

    protected override void OnDestroy() => _log.Add("destroy:" + Id);
}
