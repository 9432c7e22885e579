namespace MZ.Di;

/// <summary>One binding of a configuration list: a class to self-bind, or a view contract answered by scene objects.</summary>
public sealed class TypeBindingConfig
{
    public TypeBindingConfig(Type type, bool lazy = false, bool isSceneObject = false, bool singleInstance = true)
    {
        Type = type;
        Lazy = lazy;
        IsSceneObject = isSceneObject;
        SingleInstance = singleInstance;
    }

    public Type Type { get; }

    /// <summary>Built on first use instead of at container start.</summary>
    public bool Lazy { get; }

    public bool IsSceneObject { get; }

    /// <summary>Recorded only: every binding made from a record is one shared instance.</summary>
    public bool SingleInstance { get; }
}
