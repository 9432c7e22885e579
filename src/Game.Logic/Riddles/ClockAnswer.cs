using System.Globalization;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>A clock riddle's answer is each hand's hour, in the order of the hands' indices, joined by ";".</summary>
public static class ClockAnswer
{
    /// <summary>The hours of an answer such as "9;3", or null unless it is one hour from 1 to 12 for each of
    /// <paramref name="hands"/> hands.</summary>
    public static int[]? Hours(string? answer, int hands)
    {
        var parts = (answer ?? string.Empty).Split(';');
        var hours = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out hours[i]) || hours[i] is < 1 or > 12)
            {
                return null;
            }
        }

        return hours.Length == hands ? hours : null;
    }
}
