using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Composition;

/// <summary>
/// The dependency-injection container: a project container (no parent) that lives for the run, and one child
/// container per loaded scene. Installers make bindings; <see cref="Start"/> then builds every eager instance.
/// <para>
/// Build order at <see cref="Start"/>, over eager construction bindings only:
/// 1. A scene container (one with a parent) first builds, in binding order, every binding whose class implements
///    <see cref="IDisposable"/>, then every remaining one whose class implements <see cref="ITickable"/>. The project
///    container does the same with <see cref="ITickable"/> first, then <see cref="IDisposable"/>.
/// 2. Then it walks contracts in the order each was first named by a construction binding
///    (<see cref="SelfBind(Type, bool)"/> names the class's interfaces, then the class) and, within a contract, visits
///    its bindings in binding order, skipping any already built.
/// Each instance is built after everything its constructor takes (depth first, parameters in declaration order), so
/// constructors run, and subscribe to streams, in exactly this order.
/// </para>
/// <para>
/// Resolution. A single value comes from the nearest container, this one first, that binds the contract; more than
/// one binding there is an error. An array, <see cref="IReadOnlyList{T}"/>, <see cref="IReadOnlyCollection{T}"/>
/// or <see cref="IEnumerable{T}"/> of a contract (unless that exact type is bound) holds this container's bindings of
/// the contract in binding order, then the parent's, recursively. An unbound parameter with a default value gets the
/// default.
/// </para>
/// <para>
/// Lifetime. Instances built by a container belong to it: <see cref="Dispose"/> disposes them in reverse build
/// order. Ready objects given to <see cref="BindInstance(Type, object)"/> and scene components belong to their
/// owners and are never disposed here. The container is used from the main thread only.
/// </para>
/// </summary>
public sealed partial class DiContainer : IDisposable
{
    private const string LogTag = "Composition";

    private readonly DiContainer? _parent;
    private readonly Scene? _scene;
    private readonly ILogger? _logger;
    private readonly ConstructionPlanCache _plans;
    private readonly Type[] _ownContracts;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _bindingsByContract = [];
    private readonly List<Type> _walkOrder = [];
    private readonly HashSet<Type> _walkContracts = [];
    private readonly HashSet<Type> _constructedTypes = [];
    private readonly List<IDisposable> _disposables = [];
    private readonly List<ITickable> _tickables = [];
    private readonly List<Type> _constructionOrder = [];
    private readonly List<int> _tickableIndices = [];
    private ContainerState _state;

    /// <summary>Creates a project container. Dispose failures go to <paramref name="logger"/> when given.</summary>
    public DiContainer(ILogger? logger = null)
        : this(null, null, logger)
    {
    }

    /// <summary>
    /// Creates a child container of <paramref name="parent"/>, for <paramref name="scene"/> when it answers scene-object
    /// bindings. Without a logger of its own it logs to the parent's.
    /// </summary>
    public DiContainer(DiContainer? parent, Scene? scene, ILogger? logger = null)
    {
        _parent = parent;
        _scene = scene;
        _logger = logger ?? parent?._logger;
        _plans = parent?._plans ?? new ConstructionPlanCache();
        _ownContracts = parent == null ? [typeof(ITickable), typeof(IDisposable)] : [typeof(IDisposable), typeof(ITickable)];
    }

    public DiContainer? Parent => _parent;

    public Scene? Scene => _scene;

    public bool IsStarted => _state == ContainerState.Started;

    /// <summary>The classes this container built, in the order their constructors ran: the order in which they
    /// subscribed to streams, which diagnostics and tests pin down.</summary>
    public IReadOnlyList<Type> ConstructionOrder => _constructionOrder;

    /// <summary>This container's own bindings in the order installers made them, which is the input of the build
    /// order; the parent's are not included.</summary>
    public IReadOnlyList<BoundEntry> Bindings => _bindings
        .Select(binding => new BoundEntry(binding.Type, (BoundEntryKind)binding.Kind, binding.Lazy))
        .ToArray();

    /// <summary>Every <see cref="ITickable"/> this container built, in binding order (lazy ones once built).</summary>
    public IReadOnlyList<ITickable> Tickables => _tickables;

    /// <summary>
    /// Builds every eager binding in the order described on the class. The parent must be started first. A failing
    /// constructor fails the start; what was built so far stays owned by the container and is released by
    /// <see cref="Dispose"/>.
    /// </summary>
    public void Start()
    {
        ThrowIfDisposed();
        if (_state != ContainerState.Installing)
        {
            throw new InvalidOperationException("The container was already started");
        }

        StartStep(static () => false);
    }

    /// <summary>
    /// Starts the container in steps: builds eager bindings in the order <see cref="Start"/> does, asking
    /// <paramref name="pause"/> after each one built from the top, and returns false when it paused (call again to go
    /// on, in a later frame) or true once started. The instances built so far are live in between.
    /// </summary>
    public bool StartStep(Func<bool> pause)
    {
        ArgumentNullException.ThrowIfNull(pause);
        ThrowIfDisposed();
        if (_state == ContainerState.Installing)
        {
            if (_parent is { IsStarted: false })
            {
                throw new InvalidOperationException("The parent container must be started before its child starts");
            }

            _state = ContainerState.Starting;
        }
        else if (_state != ContainerState.Starting)
        {
            throw new InvalidOperationException("The container was already started");
        }

        try
        {
            if (!BuildEager(pause))
            {
                return false;
            }
        }
        catch
        {
            _state = ContainerState.Faulted;
            throw;
        }

        _state = ContainerState.Started;
        return true;
    }

    /// <summary>
    /// Disposes every disposable instance this container built, last built first. A failing dispose is logged and the
    /// rest still run; without a logger the failures are thrown together afterwards. Later calls do nothing.
    /// </summary>
    public void Dispose()
    {
        if (_state == ContainerState.Disposed)
        {
            return;
        }

        _state = ContainerState.Disposed;
        List<Exception>? unlogged = null;
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            var disposable = _disposables[i];
            try
            {
                disposable.Dispose();
            }
            catch (Exception exception)
            {
                if (_logger != null)
                {
                    _logger.Error(LogTag, $"Dispose of {TypeNames.Format(disposable.GetType())} failed: {exception.Message}", exception);
                }
                else
                {
                    (unlogged ??= []).Add(exception);
                }
            }
        }

        _disposables.Clear();
        _tickables.Clear();
        _tickableIndices.Clear();
        foreach (var binding in _bindings)
        {
            binding.Instance = null;
            binding.Components = null;
        }

        if (unlogged != null)
        {
            throw new AggregateException("Disposing the container's instances failed", unlogged);
        }
    }

    private static bool IsUnbuiltEager(Binding binding) =>
        binding is { Kind: BindingKind.Construct, Lazy: false, State: BindingState.NotBuilt };

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_state == ContainerState.Disposed, this);

    private void AddWalkContract(Type contract)
    {
        if (_walkContracts.Add(contract))
        {
            _walkOrder.Add(contract);
        }
    }
}
