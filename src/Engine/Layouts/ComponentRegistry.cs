using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>The explicit list of component types a layout file may name; a file never chooses a CLR type itself.</summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, Func<Component>> _factories = new(StringComparer.Ordinal);

    /// <summary>Makes <typeparamref name="T"/> available to layout files under <paramref name="name"/>.</summary>
    public void Register<T>(string name) where T : Component, new()
    {
        if (!_factories.TryAdd(name, static () => new T()))
        {
            throw new InvalidOperationException($"A component is already registered as '{name}'");
        }
    }

    /// <summary>Creates a new, unattached component registered as <paramref name="name"/>.</summary>
    public bool TryCreate(string name, out Component component)
    {
        if (_factories.TryGetValue(name, out var factory))
        {
            component = factory();
            return true;
        }

        component = null!;
        return false;
    }
}
