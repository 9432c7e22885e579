namespace Pellorium.Engine.Layouts;

/// <summary>A component entry of an object: the registered type and its field values.</summary>
internal sealed record ComponentSpec(ComponentRegistration Registration, FieldAssignment[] Fields, int Line);
