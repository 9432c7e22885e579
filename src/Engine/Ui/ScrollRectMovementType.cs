namespace Pellorium.Engine.Ui;

/// <summary>How a <see cref="ScrollRect"/> keeps its content within the viewport.</summary>
public enum ScrollRectMovementType
{
    /// <summary>The content may move anywhere.</summary>
    Unrestricted = 0,

    /// <summary>The content may be pulled past an edge with growing resistance and springs back when let go.</summary>
    Elastic = 1,

    /// <summary>The content never moves past an edge.</summary>
    Clamped = 2,
}
