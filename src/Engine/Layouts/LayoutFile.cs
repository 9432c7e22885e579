
namespace Pellorium.Engine.Layouts;

/// <summary>The file a piece of layout came from, for error messages.</summary>
internal sealed class LayoutFile
{
    public LayoutFile(string path)
    {
        Path = path;
        DisplayName = path + ".yaml";
    }

    /// <summary>The resource path, without extension.</summary>
    public string Path { get; }

    public string DisplayName { get; }

    public LayoutException Error(LayoutValue? node, string detail, string? field = null) =>
        new(detail, DisplayName, node?.Line ?? 0, field);

    public LayoutException Error(int line, string detail, string? field = null) => new(detail, DisplayName, line, field);

    public override string ToString() => DisplayName;
}
