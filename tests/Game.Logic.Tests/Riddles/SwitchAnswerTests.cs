/*
 * Checks the two readers of SwitchAnswer: one for switch positions and one for pad digits. Both
 * give null for an answer they cannot read.
 */
using MZ.Corvane.Logic.Riddles;

namespace MZ.Corvane.Logic.Tests.Riddles;

public sealed class SwitchAnswerTests
{
    /// <summary>Switch answers as content writes them, against a row of switches: the positions read, or null.</summary>
    [Theory]
    [InlineData("12034", 5, "1 2 0 3 4")]
    [InlineData("1,10,3", 12, "1 10 3")]
    [InlineData("1; 10; 11", 12, "1 10 11")]
    [InlineData("10 1", 11, "10 1")]
    [InlineData("0", 1, "0")]
    [InlineData("12035", 5, null)]
    [InlineData("1,12", 12, null)]
    [InlineData("1,,2", 5, "1 2")]
    [InlineData("1,-2", 5, null)]
    [InlineData("1a", 5, null)]
    [InlineData(",", 5, null)]
    [InlineData("", 5, null)]
    [InlineData("99999999999", 5, null)]
    public void Positions_are_single_digits_or_whole_numbers_between_separators_within_the_row(string answer, int count, string? read)
    {
        // Without a separator each character is a position, so "12034" is five of them; with one,
        // whole numbers are read, so "1,10,3" is three. Positions count from zero: 12 in a row of
        // 12 is out of range, and one bad position refuses the whole answer.
        var positions = SwitchAnswer.Positions(answer, count);

        Assert.Equal(read, positions == null ? null : string.Join(' ', positions));
    }

    /// <summary>
    /// The character '3' must come out as 3 and not as its code 51. Full-width digits are refused
    /// although Unicode counts them as digits.
    /// </summary>
    [Theory]
    [InlineData("3142", "3 1 4 2")]
    [InlineData("0000", "0 0 0 0")]
    [InlineData("UnknownPassword", null)]
    [InlineData("３１", null)]
    [InlineData("", null)]
    public void Pad_digits_are_digit_values_never_character_codes(string answer, string? read)
    {
        var digits = SwitchAnswer.Digits(answer);

        Assert.Equal(read, digits == null ? null : string.Join(' ', digits));
    }
}
