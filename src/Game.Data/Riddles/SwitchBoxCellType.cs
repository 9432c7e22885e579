namespace MZ.Corvane.Data.Riddles;

/// <summary>The pipe shape of a switch box cell; the values are stored in layouts.</summary>
public enum SwitchBoxCellType
{
    /// <summary>An elbow open up and right.</summary>
    Right = 0,

    /// <summary>An elbow open up and left.</summary>
    Left = 1,

    Cross = 2,

    /// <summary>Open right, down and left.</summary>
    T = 3,

    /// <summary>Open up and down.</summary>
    Line = 4,
}
