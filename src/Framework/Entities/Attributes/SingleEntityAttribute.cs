namespace MZ.Entities.Attributes;

/// <summary>Makes the table file name of the kind take no plural "s".</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class SingleEntityAttribute : Attribute
{
}
