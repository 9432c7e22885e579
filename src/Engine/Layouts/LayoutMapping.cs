namespace Pellorium.Engine.Layouts;

/// <summary>A mapping of a layout file, its keys in file order (no key twice).</summary>
internal sealed class LayoutMapping : LayoutValue
{
    public LayoutMapping(int line)
        : base(line)
    {
    }

    public List<KeyValuePair<LayoutValue, LayoutValue>> Children { get; } = [];
}
