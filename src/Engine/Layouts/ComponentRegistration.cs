using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>One registered component type: the name layout files use, the type and how to build one.</summary>
public sealed class ComponentRegistration
{
    private readonly Func<Component> _factory;

    internal ComponentRegistration(string name, Type type, Func<Component> factory, FieldMap fields)
    {
        Name = name;
        Type = type;
        _factory = factory;
        Fields = fields;
    }

    public string Name { get; }

    public Type Type { get; }

    internal FieldMap Fields { get; }

    internal Component Create()
    {
        var component = _factory();
        if (!Type.IsInstanceOfType(component))
        {
            throw new InvalidOperationException($"The factory of component '{Name}' did not return a {Type.Name}");
        }

        return component;
    }
}
