using System.Globalization;

namespace MZ.Di;

/// <summary>
/// An ordered list of bindings that a module declares without touching the container; the container applies
/// them in list order, and that order decides construction and so stream subscription order.
/// </summary>
public sealed class DiContainerConfig
{
    private readonly List<TypeBindingConfig> _bindings = new();

    public IReadOnlyList<TypeBindingConfig> Bindings => _bindings;

    public DiContainerConfig SelfBind<T>(bool lazy = false, bool singleInstance = true) =>
        SelfBind(typeof(T), lazy, singleInstance);

    public DiContainerConfig SelfBind(Type type, bool lazy = false, bool singleInstance = true)
    {
        ArgumentNullException.ThrowIfNull(type);
        _bindings.Add(new TypeBindingConfig(type, lazy, isSceneObject: false, singleInstance));
        return this;
    }

    /// <summary>Removes every record of <typeparamref name="TU"/> and appends one record of <typeparamref name="T"/> at the end.</summary>
    public DiContainerConfig OverrideSelfBind<T, TU>(bool lazy = false, bool singleInstance = true) =>
        OverrideSelfBind(typeof(T), typeof(TU), lazy, singleInstance);

    /// <exception cref="InvalidOperationException">No record of <paramref name="oldType"/>; the list is unchanged.</exception>
    public DiContainerConfig OverrideSelfBind(Type type, Type oldType, bool lazy = false, bool singleInstance = true)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (_bindings.RemoveAll(binding => binding.Type == oldType) == 0)
        {
            throw new InvalidOperationException(string.Format(
                CultureInfo.InvariantCulture, "Can't override binding for {0}", oldType.Name));
        }

        _bindings.Add(new TypeBindingConfig(type, lazy, isSceneObject: false, singleInstance));
        return this;
    }

    public DiContainerConfig ViewBind<T>() => ViewBind(typeof(T));

    public DiContainerConfig ViewBind(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        _bindings.Add(new TypeBindingConfig(type, lazy: false, isSceneObject: true));
        return this;
    }
}
