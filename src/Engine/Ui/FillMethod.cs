namespace Pellorium.Engine.Ui;

public enum FillMethod
{
    /// <summary>Fills from the left (origin 0) or the right (origin 1).</summary>
    Horizontal = 0,

    /// <summary>Fills from the bottom (origin 0) or the top (origin 1).</summary>
    Vertical = 1,

    /// <summary>Sweeps around the centre starting at the bottom (0), right (1), top (2) or left (3).</summary>
    Radial360 = 4,
}
