namespace MZ.Corvane.Logic.Riddles;

/// <summary>The mailbox's three digits a, b, c open it when they are distinct odd digits and (b + 2a + 7) / 10 = c
/// in whole numbers; four combinations do.</summary>
public static class MailboxRule
{
    private static readonly int[] AvailableNumbers = [1, 3, 5, 7, 9];

    /// <exception cref="InvalidDataException">The strips read fewer than three characters or a character that is not a
    /// digit: the layout is at fault, not the player.</exception>
    public static bool IsSolved(string joined)
    {
        if (joined.Length < 3 || !char.IsAsciiDigit(joined[0]) || !char.IsAsciiDigit(joined[1]) || !char.IsAsciiDigit(joined[2]))
        {
            throw new InvalidDataException("Mailbox strips read '" + joined + "': three digits are needed");
        }

        var a = joined[0] - '0';
        var b = joined[1] - '0';
        var c = joined[2] - '0';
        return a != b && a != c && b != c
            && Array.IndexOf(AvailableNumbers, a) >= 0 && Array.IndexOf(AvailableNumbers, b) >= 0 && Array.IndexOf(AvailableNumbers, c) >= 0
            && (b + (2 * a) + 7) / 10 == c;
    }
}
