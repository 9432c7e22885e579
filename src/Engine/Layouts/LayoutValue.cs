namespace Pellorium.Engine.Layouts;

/// <summary>One value of a layout file as its YAML reads: a <see cref="LayoutScalar"/>, <see cref="LayoutMapping"/>
/// or <see cref="LayoutSequence"/>, with the line it starts on for error messages.</summary>
internal abstract class LayoutValue
{
    protected LayoutValue(int line)
    {
        Line = line;
    }

    public int Line { get; }
}
