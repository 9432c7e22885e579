/*
 * Attaches one string to a property, kept as passed in for reflection to read.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property)]
public sealed class DefaultValueSnippetAttribute : Attribute
{
    public DefaultValueSnippetAttribute(string value)
    {
        Value = value;
    }

    public string Value { get; }
}
