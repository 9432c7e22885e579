namespace Pellorium.Engine.Composition;

public sealed partial class DiContainer
{
    /// <summary>Resolves one <typeparamref name="T"/> as a constructor parameter would be.</summary>
    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>
    /// Resolves one value of <paramref name="contract"/>: from the nearest container that binds it, or, for an array,
    /// read-only list or sequence type, every binding of its element. Builds lazy bindings on the way.
    /// </summary>
    /// <exception cref="CompositionException">Nothing binds the contract, or its binding is ambiguous.</exception>
    public object Resolve(Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ThrowIfNotResolvable();
        var chain = new List<Binding>();
        if (TryResolveSingle(contract, chain, hasDefault: false, out var value))
        {
            return value!;
        }

        throw MissingBinding(contract, chain);
    }

    /// <summary>Every bound <typeparamref name="T"/>: this container's in binding order, then the parent's.</summary>
    public T[] ResolveAll<T>() => (T[])ResolveAll(typeof(T));

    /// <summary>
    /// Every bound value of <paramref name="contract"/> as an array of it: this container's bindings in binding order
    /// (a scene-object binding adds all its components), then the parent's, recursively.
    /// </summary>
    public Array ResolveAll(Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        ThrowIfNotResolvable();
        return ResolveCollection(contract, new List<Binding>());
    }

    /// <summary>
    /// Builds a new <paramref name="type"/> with its constructor's parameters resolved as a binding's would be, without
    /// binding or tracking it: the caller owns the instance (a scene component belongs to its object).
    /// </summary>
    /// <exception cref="CompositionException">A parameter cannot be resolved, or the constructor threw.</exception>
    public object Instantiate(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        ThrowIfNotResolvable();
        var plan = _plans.Get(type);
        var chain = new List<Binding>();
        var arguments = new object?[plan.Parameters.Length];
        try
        {
            for (var i = 0; i < arguments.Length; i++)
            {
                arguments[i] = ResolveParameter(plan.Parameters[i], chain);
            }
        }
        catch (CompositionException exception)
        {
            throw new CompositionException($"{exception.Message}, needed by {TypeNames.Format(type)}", exception);
        }

        try
        {
            return plan.Invoke(arguments);
        }
        catch (Exception exception)
        {
            throw new CompositionException(
                $"Constructor of {TypeNames.Format(type)} threw {exception.GetType().Name}: {exception.Message}", exception);
        }
    }

    private object? ResolveParameter(ParameterPlan parameter, List<Binding> chain)
    {
        if (TryResolveSingle(parameter.Type, chain, parameter.HasDefault, out var value))
        {
            return value;
        }

        return parameter.HasDefault ? parameter.DefaultValue : throw MissingBinding(parameter.Type, chain);
    }

    /// <summary>
    /// False when nothing answers <paramref name="contract"/>, or when it is a scene-object contract with no component
    /// and the consumer has a default to fall back to.
    /// </summary>
    private bool TryResolveSingle(Type contract, List<Binding> chain, bool hasDefault, out object? value)
    {
        for (var container = this; container != null; container = container._parent)
        {
            if (!container._bindingsByContract.TryGetValue(contract, out var bindings))
            {
                continue;
            }

            if (bindings.Count > 1)
            {
                throw new CompositionException(
                    $"{TypeNames.Format(contract)} has {bindings.Count} bindings in one container; a single value is ambiguous{ChainSuffix(chain)}");
            }

            return container.TryGetSingleValue(bindings[0], contract, chain, hasDefault, out value);
        }

        var elementType = ConstructionPlan.ElementTypeOf(contract);
        if (elementType != null)
        {
            value = ResolveCollection(elementType, chain);
            return true;
        }

        value = null;
        return false;
    }

    private bool TryGetSingleValue(Binding binding, Type contract, List<Binding> chain, bool hasDefault, out object? value)
    {
        if (binding.Kind != BindingKind.SceneObjects)
        {
            value = GetInstance(binding, chain);
            return true;
        }

        var components = GetComponents(binding);
        if (components.Length == 1)
        {
            value = components[0];
            return true;
        }

        if (components.Length == 0 && hasDefault)
        {
            value = null;
            return false;
        }

        throw new CompositionException(
            $"{TypeNames.Format(contract)} is taken as a single value but the scene has {components.Length} components implementing it{ChainSuffix(chain)}")
        {
            SceneContent = true,
        };
    }

    private Array ResolveCollection(Type elementType, List<Binding> chain)
    {
        var values = new List<object>();
        for (var container = this; container != null; container = container._parent)
        {
            if (!container._bindingsByContract.TryGetValue(elementType, out var bindings))
            {
                continue;
            }

            for (var i = 0; i < bindings.Count; i++)
            {
                var binding = bindings[i];
                if (binding.Kind == BindingKind.SceneObjects)
                {
                    values.AddRange(container.GetComponents(binding));
                }
                else
                {
                    values.Add(GetInstance(binding, chain));
                }
            }
        }

        var array = Array.CreateInstance(elementType, values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            array.SetValue(values[i], i);
        }

        return array;
    }

    private object[] GetComponents(Binding binding)
    {
        ThrowIfDisposed();
        if (binding.Components == null)
        {
            var found = new List<object>();
            _scene!.GetComponents(binding.Type, found, includeInactive: true);
            binding.Components = found.ToArray();
        }

        return binding.Components;
    }

    private void ThrowIfNotResolvable()
    {
        ThrowIfDisposed();
        if (_state != ContainerState.Started)
        {
            throw new InvalidOperationException(
                _state == ContainerState.Faulted
                    ? "The container failed to start; nothing can be resolved from it"
                    : "Resolve is available once the container has started");
        }
    }
}
