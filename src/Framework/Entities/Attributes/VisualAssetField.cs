namespace MZ.Entities.Attributes;

/// <summary>Marks a property that names a visual asset, for the authors' data tooling.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class VisualAssetField : Attribute
{
}
