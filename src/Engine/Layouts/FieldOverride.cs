namespace Pellorium.Engine.Layouts;

/// <summary>
/// One <c>set:</c> entry of a nested layout: the field of the first component of <paramref name="ComponentType"/> on
/// the object at <paramref name="ObjectPath"/> below the nested root ("" for the root itself). Its value was written
/// by the including file, so its references resolve against that file.
/// </summary>
internal sealed record FieldOverride(string Key, string ObjectPath, Type ComponentType, FieldSetter Setter, ValuePlan Value, int Line);
