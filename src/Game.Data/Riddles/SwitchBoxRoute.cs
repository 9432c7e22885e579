namespace MZ.Corvane.Data.Riddles;

/// <summary>
/// A way to join the start cell to the finish cell: the turn each cell of a pipe chain needs. The start and finish
/// keep their turns (the box never scrambles them and gives them no button); every other cell may take any turn.
/// The content check proves a layout solvable with it, and a person works it out the same way.
/// </summary>
public static class SwitchBoxRoute
{
    // Far more than any joinable 5 × 5 box needs, and it keeps a box that cannot be joined from searching every
    // self-avoiding walk of the grid.
    private const int StepBudget = 200_000;

    /// <summary>The grid index and turn of every cell on a chain from start to finish, start first; null when the
    /// shapes cannot be joined.</summary>
    public static IReadOnlyList<(int Index, int Rotate)>? Find(IReadOnlyList<SwitchBoxCellType> types, IReadOnlyList<int> rotates, int start, int finish)
    {
        if (types.Count != SwitchBoxRule.CellCount || rotates.Count != types.Count || start == finish
            || start < 0 || finish < 0 || start >= types.Count || finish >= types.Count)
        {
            return null;
        }

        var path = new List<(int Index, int Rotate)> { (start, rotates[start]) };
        var visited = new bool[types.Count];
        visited[start] = true;
        var budget = StepBudget;
        return Walk(types, rotates, start, finish, path, visited, ref budget) ? path : null;
    }

    private static bool Walk(IReadOnlyList<SwitchBoxCellType> types, IReadOnlyList<int> rotates, int start, int finish,
        List<(int Index, int Rotate)> path, bool[] visited, ref int budget)
    {
        if (--budget < 0)
        {
            return false;
        }

        var (cell, rotate) = path[^1];
        for (var side = 0; side < 4; side++)
        {
            var next = SwitchBoxRule.Neighbour(cell, side);
            if (next < 0 || visited[next] || !SwitchBoxRule.IsOpen(types[cell], rotate, side))
            {
                continue;
            }

            var entry = SwitchBoxRule.Facing(side);
            if (next == finish)
            {
                if (SwitchBoxRule.IsOpen(types[next], rotates[next], entry))
                {
                    path.Add((next, rotates[next]));
                    return true;
                }

                continue;
            }

            if (next == start)
            {
                continue;
            }

            visited[next] = true;
            var tried = 0;
            for (var exit = 0; exit < 4; exit++)
            {
                var turn = exit == entry ? -1 : SwitchBoxRule.TurnOpening(types[next], entry, exit);
                if (turn < 0 || (tried & (1 << turn)) != 0)
                {
                    continue;
                }

                tried |= 1 << turn;

                path.Add((next, turn));
                if (Walk(types, rotates, start, finish, path, visited, ref budget))
                {
                    return true;
                }

                path.RemoveAt(path.Count - 1);
            }

            visited[next] = false;
        }

        return false;
    }
}
