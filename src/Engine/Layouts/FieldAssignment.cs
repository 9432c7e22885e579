namespace Pellorium.Engine.Layouts;

/// <summary>One field of a component as the file sets it.</summary>
internal sealed record FieldAssignment(string Key, FieldSetter Setter, ValuePlan Value, int Line);
