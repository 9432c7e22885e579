using System.Numerics;
using MZ.Pathfinding;

namespace MZ.Framework.Tests.Pathfinding;

/// <summary>Builds a room grid from rows of text, row i being y = i: '.' floor, 'E' enemy (blocked), '#' wall.</summary>
internal static class GridMap
{
    public static RoomGrid Parse(params string[] rows)
    {
        var grid = new RoomGridFactory().Create(rows[0].Length, rows.Length, Vector3.Zero);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                var type = rows[y][x] switch
                {
                    'E' => GridNodeType.Enemy,
                    '#' => GridNodeType.Wall,
                    _ => GridNodeType.Floor,
                };
                grid.SetType(x, y, type);
            }
        }

        return grid;
    }

    /// <summary>A corridor that winds over <paramref name="rows"/> rows of <paramref name="width"/> cells,
    /// open at alternate ends, so the only path is long.</summary>
    public static string[] Serpentine(int width, int rows)
    {
        var lines = new List<string>();
        for (var row = 0; row < rows; row++)
        {
            lines.Add(new string('.', width));
            if (row < rows - 1)
            {
                var gap = row % 2 == 0 ? width - 1 : 0;
                lines.Add(new string('E', gap) + "." + new string('E', width - gap - 1));
            }
        }

        return lines.ToArray();
    }

    public static string Format(IEnumerable<GridCell> path) => string.Join(" ", path.Select(c => c.X + "," + c.Y));
}
