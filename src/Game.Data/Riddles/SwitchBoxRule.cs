namespace MZ.Corvane.Data.Riddles;

/// <summary>
/// The pipes of the switch box. Sides are numbered clockwise from the top (0 up, 1 right, 2 down, 3 left); a cell
/// turned clockwise <c>rotate</c> quarter turns has side s open when its shape's side (s − rotate) is.
/// </summary>
public static class SwitchBoxRule
{
    public const int Columns = 5;

    public const int Rows = 5;

    public const int CellCount = Columns * Rows;

    private static readonly bool[][] Shapes =
    [
        [true, true, false, false],
        [true, false, false, true],
        [true, true, true, true],
        [false, true, true, true],
        [true, false, true, false],
    ];

    /// <summary>The open sides of the shape before any turn, by side number.</summary>
    public static IReadOnlyList<bool> Connectors(SwitchBoxCellType type) =>
        Shapes[(int)type is >= 0 and < 5 ? (int)type : throw new ArgumentOutOfRangeException(nameof(type), type, "not a pipe shape")];

    public static bool IsOpen(SwitchBoxCellType type, int rotate, int side) => Connectors(type)[Mod4(side - rotate)];

    /// <summary>The neighbour's side that faces side <paramref name="side"/> of a cell.</summary>
    public static int Facing(int side) => Mod4(side + 2);

    /// <summary>The grid index of the neighbour on that side, or −1 at the grid's edge (cells in sibling order, five
    /// to a row, the first row at the top).</summary>
    public static int Neighbour(int index, int side) => side switch
    {
        0 => index >= Columns ? index - Columns : -1,
        1 => index % Columns != Columns - 1 ? index + 1 : -1,
        2 => index < CellCount - Columns ? index + Columns : -1,
        3 => index % Columns != 0 ? index - 1 : -1,
        _ => -1,
    };

    /// <summary>The turn (0..3) at which the shape is open on both sides, or −1 when no turn opens both.</summary>
    public static int TurnOpening(SwitchBoxCellType type, int sideA, int sideB)
    {
        for (var rotate = 0; rotate < 4; rotate++)
        {
            if (IsOpen(type, rotate, sideA) && IsOpen(type, rotate, sideB))
            {
                return rotate;
            }
        }

        return -1;
    }

    public static int Mod4(int value) => ((value % 4) + 4) % 4;
}
