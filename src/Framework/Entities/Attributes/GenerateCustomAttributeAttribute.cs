/*
 * Records an attribute type and a loose list of arguments on a property; AllowMultiple lets one
 * property carry several such records.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class GenerateCustomAttributeAttribute : Attribute
{
    public GenerateCustomAttributeAttribute(Type attribute, params object[] parameters)
    {
        Attribute = attribute;
        Parameters = parameters;
    }

    public Type Attribute { get; }

    public IReadOnlyList<object> Parameters { get; }
}
