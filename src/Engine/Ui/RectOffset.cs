namespace Pellorium.Engine.Ui;

/// <summary>Insets of a layout group's content from its rectangle's edges, in local units. A class with settable
/// members so that layout files can write it as <c>{ left: 8, top: 4 }</c>.</summary>
public sealed record RectOffset
{
    public RectOffset()
    {
    }

    public RectOffset(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public float Left { get; set; }

    public float Right { get; set; }

    public float Top { get; set; }

    public float Bottom { get; set; }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
