namespace MZ.Entities.Attributes;

/// <summary>The table file name of the kind, used unchanged.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class CustomEntityFileNameAttribute : Attribute
{
    public CustomEntityFileNameAttribute(string fileName)
    {
        FileName = fileName;
    }

    public string FileName { get; }
}
