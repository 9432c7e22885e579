namespace Pellorium.Engine.Layouts;

/// <summary>
/// A field value converted once when the file is parsed and built again for every instance: constants are shared,
/// lists and nested objects are fresh per instance, references resolve against the instance being built.
/// </summary>
internal abstract class ValuePlan
{
    /// <summary>True when building needs the finished tree (the value is or contains a reference).</summary>
    public abstract bool HasReferences { get; }

    public abstract object? Build(ReferenceContext context);
}
