namespace Pellorium.ContentTool.Checking;

/// <summary>One component of a flattened layout: the object path below the layout's root, whether the object is
/// active in the hierarchy, the registered name and its scalar fields as written (after nested overrides).</summary>
internal sealed record LayoutComponent(string ObjectPath, bool Active, string Name, Dictionary<string, string> Fields)
{
    public string? Field(string name) =>
        Fields.FirstOrDefault(pair => string.Equals(pair.Key, name, StringComparison.OrdinalIgnoreCase)).Value;
}
