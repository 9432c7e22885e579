using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// The component types a layout file may name. Types are registered explicitly by name; a file can never name a
/// type that was not registered, and nothing is looked up by reflection from the file's text. Engine and game
/// modules register their components once at start-up, before the first layout is parsed.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, ComponentRegistration> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, ComponentRegistration> _byType = [];
    private readonly FieldMapCache _fieldMaps = new();
    private Func<Type, object>? _activator;

    /// <summary>The registered names, in no particular order.</summary>
    public IEnumerable<string> Names => _byName.Keys;

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>, built with its parameterless
    /// constructor.</summary>
    public ComponentRegistry Register<T>(string name) where T : Component, new() => Register(name, static () => new T());

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>, built by <paramref name="factory"/>
    /// (which must return a fresh instance each call).</summary>
    public ComponentRegistry Register<T>(string name, Func<T> factory) where T : Component
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(factory);
        if (_byName.TryGetValue(name, out var existing))
        {
            throw new InvalidOperationException($"Component name '{name}' is already registered for {existing.Type.Name}");
        }

        var registration = new ComponentRegistration(name, typeof(T), factory, _fieldMaps.Get(typeof(T)));
        _byName.Add(name, registration);
        _byType.TryAdd(typeof(T), registration);
        return this;
    }

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>, built by the activator with its
    /// constructor's services: the runtime hands it the project container once that stands, so components take the
    /// engine's services the way every other class does.</summary>
    public ComponentRegistry RegisterInjected<T>(string name) where T : Component =>
        Register(name, () => (T)(_activator ?? throw new InvalidOperationException(
            $"Component '{name}' needs its services, and no container builds components yet"))(typeof(T)));

    /// <summary>Sets what builds the components registered with <see cref="RegisterInjected{T}"/>.</summary>
    public void UseActivator(Func<Type, object> activator)
    {
        ArgumentNullException.ThrowIfNull(activator);
        _activator = activator;
    }

    public bool TryGet(string name, out ComponentRegistration registration) =>
        _byName.TryGetValue(name, out registration!);

    /// <summary>Builds a fresh component registered under <paramref name="name"/>; false for an unknown name.</summary>
    public bool TryCreate(string name, out Component component)
    {
        if (_byName.TryGetValue(name, out var registration))
        {
            component = registration.Create();
            return true;
        }

        component = null!;
        return false;
    }

    /// <summary>The first registration made for <paramref name="type"/>, or null.</summary>
    public ComponentRegistration? Find(Type type) => _byType.GetValueOrDefault(type);

    /// <summary>The settable fields of any type a layout fills (components and plain nested classes).</summary>
    internal FieldMap GetFieldMap(Type type) => _fieldMaps.Get(type);
}
