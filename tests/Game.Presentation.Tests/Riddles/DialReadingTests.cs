using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class DialReadingTests
{
    /// <summary>Digit N of a cryptex ring sits at 36 − 36 × N and owns the 18 degrees on either side.</summary>
    [Theory]
    [InlineData(36f, 0)]
    [InlineData(0f, 1)]
    [InlineData(72f, 9)]
    [InlineData(108f, 8)]
    [InlineData(-36f, 2)]
    [InlineData(17.9f, 1)]
    [InlineData(18.1f, 0)]
    [InlineData(-18.1f, 2)]
    [InlineData(341f, 2)]
    [InlineData(342f, 1)]
    [InlineData(720f + 72f, 9)]
    public void A_cryptex_ring_reads_the_digit_whose_sector_holds_its_angle(float degrees, int digit)
    {
        Assert.Equal(digit, DialReading.CryptexDigit(degrees));
        Assert.Equal(digit, DialReading.CryptexDigit(DialReading.CryptexAngle(digit)));
    }

    [Theory]
    [InlineData(-10f, 12)]
    [InlineData(-15f, 12)]
    [InlineData(14.9f, 12)]
    [InlineData(-16f, 1)]
    [InlineData(-90f, 3)]
    [InlineData(90f, 9)]
    [InlineData(15f, 11)]
    [InlineData(164f, 7)]
    [InlineData(165f, 6)]
    [InlineData(180f, 6)]
    [InlineData(-180f, 6)]
    [InlineData(-166f, 6)]
    [InlineData(-165f, 5)]
    public void A_clock_hand_reads_the_hour_it_points_at(float degrees, int hour) =>
        Assert.Equal(hour, DialReading.ClockHour(degrees));

    [Fact]
    public void Every_hour_snaps_to_an_angle_that_reads_back_as_that_hour()
    {
        for (var hour = 1; hour <= 12; hour++)
        {
            var angle = DialReading.ClockAngle(hour);
            Assert.InRange(angle, -180f, 180f);
            Assert.Equal(hour, DialReading.ClockHour(angle));
        }
    }

    /// <summary>Every character of rings of 7, 10, 12, 26 and 36 snaps to i × 360 / k worked out in reals and reads
    /// back as itself, also a little either side of its snap; the integer step (360 div k) would show another
    /// character for most letters of a 26-letter ring.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(26)]
    [InlineData(36)]
    public void Every_character_of_a_ring_snaps_where_it_reads_back(int count)
    {
        var step = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var angle = DialReading.CircleAngle(i, count);
            Assert.Equal(i, DialReading.CircleIndex(angle, count));
            Assert.Equal(i, DialReading.CircleIndex(angle + (step * 0.45f), count));
            Assert.Equal(i, DialReading.CircleIndex(angle - (step * 0.45f), count));
            Assert.Equal(i, DialReading.CircleIndex(angle - 360f, count));
        }

        Assert.Equal(306f, (360 / 7) * 6);
        Assert.Equal(6, DialReading.CircleIndex(306f, 7));
    }

    [Fact]
    public void The_integer_snap_of_a_26_letter_ring_would_read_wrong()
    {
        var wrong = Enumerable.Range(0, 26).Count(i => DialReading.CircleIndex((360 / 26) * i, 26) != i);

        Assert.True(wrong > 13, wrong + " of 26 letters read wrong at the integer snap");
    }
}
