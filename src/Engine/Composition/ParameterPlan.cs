namespace Pellorium.Engine.Composition;

/// <summary>How one constructor parameter is answered, worked out once per class.</summary>
internal sealed class ParameterPlan
{
    public ParameterPlan(string name, Type type, Type? elementType, bool hasDefault, object? defaultValue)
    {
        Name = name;
        Type = type;
        ElementType = elementType;
        HasDefault = hasDefault;
        DefaultValue = defaultValue;
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>The element contract when the parameter is an array, read-only list or sequence; else null.</summary>
    public Type? ElementType { get; }

    public bool HasDefault { get; }

    public object? DefaultValue { get; }
}
