namespace Pellorium.Engine.Composition;

/// <summary>One binding of a container: what answers its contracts, and that answer once it exists.</summary>
internal sealed class Binding
{
    public Binding(DiContainer owner, BindingKind kind, Type type, int index, bool lazy, ConstructionPlan? plan)
    {
        Owner = owner;
        Kind = kind;
        Type = type;
        Index = index;
        Lazy = lazy;
        Plan = plan;
    }

    public DiContainer Owner { get; }

    public BindingKind Kind { get; }

    /// <summary>The class built, the instance's contract, or the scene-object contract.</summary>
    public Type Type { get; }

    /// <summary>The position of the binding in its container's binding order.</summary>
    public int Index { get; }

    public bool Lazy { get; }

    public ConstructionPlan? Plan { get; }

    public BindingState State { get; set; }

    public object? Instance { get; set; }

    /// <summary>The scene components found on first use; null until then.</summary>
    public object[]? Components { get; set; }
}
