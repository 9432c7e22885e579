/*
 * Flags a property or a whole interface by its presence alone, with no data.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Interface)]
public sealed class IgnoreSaveAttribute : Attribute
{
}
