namespace Pellorium.Engine.Composition;

public sealed partial class DiContainer
{
    /// <summary>
    /// Binds <typeparamref name="T"/> as one shared instance under every interface it implements (own and inherited)
    /// and then under itself; built at <see cref="Start"/> unless <paramref name="lazy"/>, in which case it is built when
    /// first resolved, and never if nothing resolves it.
    /// </summary>
    public void SelfBind<T>(bool lazy = false)
        where T : class => SelfBind(typeof(T), lazy);

    /// <inheritdoc cref="SelfBind{T}(bool)"/>
    /// <exception cref="CompositionException">The class is already bound for construction here, or cannot be built.</exception>
    public void SelfBind(Type type, bool lazy = false)
    {
        ArgumentNullException.ThrowIfNull(type);
        var binding = AddConstructBinding(type, lazy);
        foreach (var contract in binding.Plan!.Contracts)
        {
            Register(contract, binding);
            AddWalkContract(contract);
        }
    }

    /// <summary>
    /// Binds <typeparamref name="TImplementation"/> as one shared instance under <typeparamref name="TContract"/> only,
    /// eager unless <paramref name="lazy"/>.
    /// </summary>
    public void Bind<TContract, TImplementation>(bool lazy = false)
        where TImplementation : class, TContract => Bind(typeof(TContract), typeof(TImplementation), lazy);

    /// <inheritdoc cref="Bind{TContract, TImplementation}(bool)"/>
    public void Bind(Type contract, Type implementation, bool lazy = false)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ArgumentNullException.ThrowIfNull(implementation);
        if (!contract.IsAssignableFrom(implementation))
        {
            throw new CompositionException(
                $"{TypeNames.Format(implementation)} does not implement {TypeNames.Format(contract)}");
        }

        var binding = AddConstructBinding(implementation, lazy);
        Register(contract, binding);
        AddWalkContract(contract);
    }

    /// <summary>Binds a ready object under <typeparamref name="T"/> only. The container never disposes it.</summary>
    public void BindInstance<T>(T instance)
        where T : class => BindInstance(typeof(T), instance);

    /// <summary>Binds a ready object under <paramref name="contract"/> only. The container never disposes it.</summary>
    public void BindInstance(Type contract, object instance)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ArgumentNullException.ThrowIfNull(instance);
        if (!contract.IsInstanceOfType(instance))
        {
            throw new CompositionException(
                $"{TypeNames.Format(instance.GetType())} instance does not implement {TypeNames.Format(contract)}");
        }

        Register(contract, AddInstanceBinding(contract, instance));
    }

    /// <summary>
    /// Binds a ready object, as one binding, under every interface of its class and then the class itself. The
    /// container never disposes it.
    /// </summary>
    public void BindInstanceSelf(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        var type = instance.GetType();
        var binding = AddInstanceBinding(type, instance);
        foreach (var contract in type.GetInterfaces())
        {
            Register(contract, binding);
        }

        Register(type, binding);
    }

    /// <summary>
    /// Binds the view contract <typeparamref name="T"/> to every component of the container's scene that implements
    /// it, inactive objects included, looked up once on first use and shared. Only this contract is bound, not the
    /// components' other interfaces. A single-value consumer needs exactly one such component (or a default value
    /// when there is none); an array consumer gets them all, in hierarchy order.
    /// </summary>
    public void ViewBind<T>()
        where T : class => ViewBind(typeof(T));

    /// <inheritdoc cref="ViewBind{T}"/>
    public void ViewBind(Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ThrowIfNotInstalling();
        if (_scene == null)
        {
            throw new CompositionException(
                $"Scene objects of {TypeNames.Format(contract)} need a container created for a scene");
        }

        if (contract.IsValueType)
        {
            throw new CompositionException($"Scene objects cannot be bound under the value type {TypeNames.Format(contract)}");
        }

        if (_bindingsByContract.TryGetValue(contract, out var existing))
        {
            foreach (var other in existing)
            {
                if (other.Kind == BindingKind.SceneObjects)
                {
                    // A second binding would hand every component twice to array consumers.
                    throw new CompositionException(
                        $"Scene objects of {TypeNames.Format(contract)} are already bound in this container");
                }
            }
        }

        var binding = new Binding(this, BindingKind.SceneObjects, contract, _bindings.Count, lazy: true, plan: null);
        _bindings.Add(binding);
        Register(contract, binding);
    }

    private Binding AddConstructBinding(Type type, bool lazy)
    {
        ThrowIfNotInstalling();
        if (_constructedTypes.Contains(type))
        {
            throw new CompositionException($"{TypeNames.Format(type)} is already bound in this container");
        }

        var binding = new Binding(this, BindingKind.Construct, type, _bindings.Count, lazy, _plans.Get(type));
        _constructedTypes.Add(type);
        _bindings.Add(binding);
        return binding;
    }

    private Binding AddInstanceBinding(Type type, object instance)
    {
        ThrowIfNotInstalling();
        var binding = new Binding(this, BindingKind.Instance, type, _bindings.Count, lazy: false, plan: null)
        {
            Instance = instance,
            State = BindingState.Built,
        };
        _bindings.Add(binding);
        return binding;
    }

    private void Register(Type contract, Binding binding)
    {
        if (!_bindingsByContract.TryGetValue(contract, out var list))
        {
            list = new List<Binding>(1);
            _bindingsByContract.Add(contract, list);
        }

        list.Add(binding);
    }

    private void ThrowIfNotInstalling()
    {
        ThrowIfDisposed();
        if (_state != ContainerState.Installing)
        {
            throw new InvalidOperationException("Bindings must be made before the container starts");
        }
    }
}
