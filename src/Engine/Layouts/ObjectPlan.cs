/*
 * Creates an object with the given factory on every Build and fills it through its setters, in
 * array order. HasReferences is true as soon as one field's plan has it.
 */
namespace Pellorium.Engine.Layouts;

/// <summary>A nested plain object (a class with a public parameterless constructor), built fresh per instance.</summary>
internal sealed class ObjectPlan : ValuePlan
{
    private readonly Func<object> _create;
    private readonly (FieldSetter Setter, ValuePlan Value)[] _fields;

    public ObjectPlan(Func<object> create, (FieldSetter Setter, ValuePlan Value)[] fields)
    {
        _create = create;
        _fields = fields;
        foreach (var field in fields)
        {
            HasReferences |= field.Value.HasReferences;
        }
    }

    public override bool HasReferences { get; }

    public override object? Build(ReferenceContext context)
    {
        var instance = _create();
        foreach (var (setter, value) in _fields)
        {
            // The value is built just before it is set, so an exception here abandons a partly
            // filled object.
            setter.Set(instance, value.Build(context));
        }

        return instance;
    }
}
