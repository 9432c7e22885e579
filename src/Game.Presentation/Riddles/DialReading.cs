namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// How a dial's angle reads as a character, and the angle each character snaps to. Angles are degrees about the axis
/// out of the screen, counter-clockwise positive; the reading mark of every dial is straight above its centre.
/// </summary>
public static class DialReading
{
    public const int CryptexDigits = 10;
    public const float CryptexStep = 36f;
    public const float ClockStep = 30f;

    /// <summary>The angle brought into [0, 360).</summary>
    public static float Normalise(float degrees)
    {
        var angle = degrees % 360f;
        if (angle < 0f)
        {
            angle += 360f;
        }

        // A tiny negative angle comes back as 360 after the addition in single precision.
        return angle >= 360f ? 0f : angle;
    }

    /// <summary>The digit a cryptex ring shows at rotation <paramref name="degrees"/>: digit N sits at 36 − 36 × N
    /// and owns the 18 degrees on either side.</summary>
    public static int CryptexDigit(float degrees)
    {
        var sector = (int)MathF.Floor(Normalise(degrees + 360f - (CryptexStep / 2f)) / CryptexStep) % CryptexDigits;
        return (CryptexDigits - sector) % CryptexDigits;
    }

    /// <summary>The rotation at which a cryptex ring shows <paramref name="digit"/>, in [0, 360).</summary>
    public static float CryptexAngle(int digit) => Normalise(CryptexStep - (CryptexStep * digit));

    /// <summary>The hour, 1 to 12, a clock hand at <paramref name="degrees"/> in [−180, 180] points at; each hour owns
    /// 30 degrees centred on its place, the boundary degree falling by truncation toward zero.</summary>
    public static int ClockHour(float degrees)
    {
        var whole = (int)MathF.Truncate(Math.Clamp(degrees, -180f, 180f));
        return 12 - (((whole + 375) / 30) % 12);
    }

    /// <summary>The hand angle, in [−180, 180), that points at <paramref name="hour"/> (1 to 12).</summary>
    public static float ClockAngle(int hour)
    {
        var angle = -ClockStep * (hour % 12);
        return angle < -180f ? angle + 360f : angle;
    }

    /// <summary>The index of the character of a ring of <paramref name="count"/> characters at rotation
    /// <paramref name="degrees"/>: character i owns the sector centred on i × 360 / count.</summary>
    public static int CircleIndex(float degrees, int count)
    {
        if (count <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "A ring needs at least one character");
        }

        var step = 360.0 / count;
        var shifted = (Normalise(degrees) + 360.0 - (step / 2.0)) % 360.0;
        var index = ((int)Math.Floor(shifted / step) + 1) % count;
        return index < 0 ? index + count : index;
    }

    /// <summary>The rotation at which a ring of <paramref name="count"/> characters shows character
    /// <paramref name="index"/>, worked out in reals so every character of any ring sits on its own sector.</summary>
    public static float CircleAngle(int index, int count) => (float)(index * 360.0 / count);
}
