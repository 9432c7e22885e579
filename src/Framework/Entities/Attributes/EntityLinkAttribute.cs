/*
 * Ties a property to one Type, set at construction and read back by reflection.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property)]
public sealed class EntityLinkAttribute : Attribute
{
    public EntityLinkAttribute(Type entityType)
    {
        EntityType = entityType;
    }

    public Type EntityType { get; }
}
