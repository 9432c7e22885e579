using System.Globalization;

namespace MZ.Utilities;

/// <summary>Short duration labels. The unit letters belong to the instance, so one caller's letters never leak
/// into another's.</summary>
public sealed class TimeHelper
{
    public static readonly DateTime StartDateTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string D { get; private set; } = "d";

    public string H { get; private set; } = "h";

    public string M { get; private set; } = "m";

    public string S { get; private set; } = "s";

    public void SetLetters(string d, string h, string m, string s)
    {
        D = d;
        H = h;
        M = m;
        S = s;
    }

    /// <summary>"mm:ss" with minutes not limited to 59; a negative input gives 00:00.</summary>
    public static string TimeToStringFromMs(int millis)
    {
        var minutes = Math.Max(0, millis / 60000);
        var seconds = Math.Max(0, (int)(millis / 1000f % 60f));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", minutes, seconds);
    }

    /// <summary>Without seconds, anything under a minute shows as one minute.</summary>
    public string GetTimeLeft(int seconds, bool withSeconds)
    {
        var duration = TimeSpan.FromSeconds(seconds);
        if (!withSeconds && duration < TimeSpan.FromMinutes(1))
        {
            duration = TimeSpan.FromMinutes(1);
        }

        return ToShortPositiveDuration(duration);
    }

    /// <summary>At most the two largest units: "2d 5h", "1h", "3m 20s", "45s"; negative durations give "0s".</summary>
    public string ToShortPositiveDuration(TimeSpan time)
    {
        var (d, h, m, s) = (time.Days, time.Hours, time.Minutes, time.Seconds);
        if (s < 0)
        {
            return Pair(0, S);
        }

        if (d > 0)
        {
            return h != 0 ? Pair(d, D) + " " + Pair(h, H) : Pair(d, D);
        }

        if (h > 0)
        {
            return m != 0 ? Pair(h, H) + " " + Pair(m, M) : Pair(h, H);
        }

        if (m > 0)
        {
            return s != 0 ? Pair(m, M) + " " + Pair(s, S) : Pair(m, M);
        }

        return Pair(Math.Max(0, s), S);
    }

    private static string Pair(int value, string letter) => value.ToString(CultureInfo.InvariantCulture) + letter;
}
