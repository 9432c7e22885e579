namespace Pellorium.Engine.Ui;

/// <summary>What happens to text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Drawn past the rectangle.</summary>
    Overflow = 0,

    /// <summary>Lines below the rectangle are dropped; without wrapping, lines are cut at the right edge.</summary>
    Truncate = 1,

    /// <summary>As truncate, with "…" where text was cut.</summary>
    Ellipsis = 2,
}
