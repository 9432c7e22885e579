namespace Pellorium.Engine.Layouts;

/// <summary>An immutable value (number, string, enum, colour, vector, null), shared by all instances.</summary>
internal sealed class ConstantPlan : ValuePlan
{
    public static readonly ConstantPlan Null = new(null);

    public ConstantPlan(object? value)
    {
        Value = value;
    }

    public object? Value { get; }

    public override bool HasReferences => false;

    public override object? Build(ReferenceContext context) => Value;
}
