namespace MZ.Corvane.Logic.Riddles;

/// <summary>
/// Reads the answers of the button and switch riddles once, when a riddle is shown, so no press ever parses text:
/// the pads' digits, the switches' positions and the seating's portrait numbers. Each returns null for an answer
/// its puzzle cannot take.
/// </summary>
public static class SwitchAnswer
{
    private static readonly char[] Separators = [',', ';', ' '];

    /// <summary>One decimal digit per character, each its digit value ("3142" is 3, 1, 4, 2).</summary>
    public static int[]? Digits(string? answer)
    {
        if (string.IsNullOrEmpty(answer) || !answer.All(char.IsAsciiDigit))
        {
            return null;
        }

        return answer.Select(static ch => ch - '0').ToArray();
    }

    /// <summary>Switch positions in press order, each below <paramref name="count"/>: one digit per position
    /// ("12034"), or whole numbers between commas, semicolons or spaces ("1,10,3") once a row has ten switches or
    /// more, so switch 1 and switch 10 stay apart.</summary>
    public static int[]? Positions(string? answer, int count)
    {
        if (string.IsNullOrEmpty(answer))
        {
            return null;
        }

        var parts = answer.IndexOfAny(Separators) >= 0
            ? answer.Split(Separators, StringSplitOptions.RemoveEmptyEntries)
            : answer.Select(static ch => ch.ToString()).ToArray();
        var positions = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length is 0 or > 4 || !parts[i].All(char.IsAsciiDigit))
            {
                return null;
            }

            positions[i] = int.Parse(parts[i], System.Globalization.CultureInfo.InvariantCulture);
            if (positions[i] >= count)
            {
                return null;
            }
        }

        return positions.Length == 0 ? null : positions;
    }

    /// <summary>Exactly <paramref name="length"/> digits, each below <paramref name="values"/>.</summary>
    public static int[]? Choices(string? answer, int length, int values) =>
        Digits(answer) is { } digits && digits.Length == length && digits.All(digit => digit < values) ? digits : null;
}
