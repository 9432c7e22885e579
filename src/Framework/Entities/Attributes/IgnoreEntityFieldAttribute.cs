/*
 * Flags a property by its presence alone, as on IEntity.Id; it holds no data.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property)]
public sealed class IgnoreEntityFieldAttribute : Attribute
{
}
