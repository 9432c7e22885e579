namespace Pellorium.Engine.Layouts;

/// <summary>A scalar of a layout file; <see cref="IsPlain"/> when it was written without quotes or a block style.</summary>
internal sealed class LayoutScalar : LayoutValue
{
    public LayoutScalar(int line, string value, bool isPlain)
        : base(line)
    {
        Value = value;
        IsPlain = isPlain;
    }

    public string Value { get; }

    public bool IsPlain { get; }
}
