namespace Pellorium.Engine.Ui;

/// <summary>Insets of a layout group's content from its rectangle's edges, in local units.</summary>
public readonly record struct RectOffset(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
