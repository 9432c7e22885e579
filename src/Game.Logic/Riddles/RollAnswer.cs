namespace MZ.Corvane.Logic.Riddles;

/// <summary>
/// The code of a roller riddle is every roller's index written in decimal, one after another, so an index of 10 or
/// more takes several digits. This finds one index per roller that writes exactly the code, each within its roller.
/// </summary>
public static class RollAnswer
{
    /// <returns>The indices, or null when the code cannot be written by these rollers (the placeholder answer, too
    /// few or too many digits, an index past a roller's last character).</returns>
    public static int[]? Split(string code, IReadOnlyList<int> lengths)
    {
        if (code.Length == 0 || !code.All(char.IsAsciiDigit))
        {
            return null;
        }

        var indices = new int[lengths.Count];
        return Fill(code, 0, lengths, 0, indices) ? indices : null;
    }

    private static bool Fill(string code, int position, IReadOnlyList<int> lengths, int roller, int[] indices)
    {
        if (roller == lengths.Count)
        {
            return position == code.Length;
        }

        var value = 0;
        for (var end = position; end < code.Length; end++)
        {
            // "05" is never how an index is written, so a zero stands alone.
            if (end > position && code[position] == '0')
            {
                return false;
            }

            value = (value * 10) + (code[end] - '0');
            if (value >= lengths[roller])
            {
                return false;
            }

            indices[roller] = value;
            if (Fill(code, end + 1, lengths, roller + 1, indices))
            {
                return true;
            }
        }

        return false;
    }
}
