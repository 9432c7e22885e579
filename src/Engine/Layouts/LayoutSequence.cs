namespace Pellorium.Engine.Layouts;

/// <summary>A sequence of a layout file.</summary>
internal sealed class LayoutSequence : LayoutValue
{
    public LayoutSequence(int line)
        : base(line)
    {
    }

    public List<LayoutValue> Children { get; } = [];
}
