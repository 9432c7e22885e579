using System.Numerics;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ScreenPointNormalizerTests
{
    public static TheoryData<string, Vector2, Vector2, Vector2, float, Vector2> Points => new()
    {
        // A 1920 × 1080 picture filling its rectangle, whose local space has y up from the bottom-left corner.
        { "bottom-left corner", new(0, 0), new(0, 0), new(1920, 1080), 0f, new(0, 0) },
        { "top-right corner", new(1920, 1080), new(0, 0), new(1920, 1080), 0f, new(1, 1) },
        { "middle", new(960, 540), new(0, 0), new(1920, 1080), 0f, new(0.5f, 0.5f) },
        { "a rectangle pivoted at its left middle", new(480, 270), new(0, -540), new(1920, 1080), 0f, new(0.25f, 0.75f) },

        // A non-square rectangle that the picture fills: u and v still run 0..1 over each side.
        { "stretched, quarter across", new(600, 200), new(0, 0), new(2400, 800), 0f, new(0.25f, 0.25f) },

        // Letterboxed: a 16:9 picture drawn inside a 21:9 rectangle has bars left and right.
        { "pillarboxed, picture's left edge", new(300, 540), new(0, 0), new(2520, 1080), 16f / 9f, new(0, 0.5f) },
        { "pillarboxed, on the bar", new(100, 540), new(0, 0), new(2520, 1080), 16f / 9f, ScreenClick.Sentinel },
        { "letterboxed 4:3, picture's top edge", new(720, 945), new(0, 0), new(1440, 1080), 16f / 9f, new(0.5f, 1f) },
        { "letterboxed 4:3, on the top bar", new(720, 1000), new(0, 0), new(1440, 1080), 16f / 9f, ScreenClick.Sentinel },

        { "outside the rectangle", new(-5, 10), new(0, 0), new(1920, 1080), 0f, ScreenClick.Sentinel },
        { "an empty rectangle", new(0, 0), new(0, 0), new(0, 0), 0f, ScreenClick.Sentinel },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_local_point_becomes_the_point_over_the_drawn_picture(string situation, Vector2 local, Vector2 min, Vector2 size, float aspect, Vector2 expected)
    {
        var point = ScreenPointNormalizer.Normalize(local, min, size, aspect);

        Assert.True(Vector2.Distance(expected, point) < 1e-4f, $"{situation}: {point}");
    }
}
