/*
 * Checks how safe area views shift their rectangle offsets when a SafeAreaPresenter applies the
 * insets of a screen. Create makes a view with offsets of 10 and -10 on the x axis, the presenter
 * applies the current inset as it is built, and later screen changes reach the view while it
 * lives. Offsets turns the result into text for comparison.
 */
using System.Numerics;
using MZ.Ui;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace MZ.Tests.Ui;

public sealed class SafeAreaTests
{
    // A 1000 x 500 screen whose safe area leaves 40 px on the left, 30 on the right and 20 at the top (y down).
    private static readonly ScreenInfo Notched = new(1000, 500, new RectF(40, 20, 930, 480));

    /// <summary>
    /// The left inset of 40 is added to both x offsets by default, so 10 and -10 become 50 and 30,
    /// and inverting subtracts it to give -30 and -50. The right view moves nothing by default; its
    /// inset is 1000 - 970 = 30. The top view changes y, where the inverted 20 lowers the maximum
    /// to -20.
    /// </summary>
    [Theory]
    [InlineData("left", "default", "50,0,30,0")]
    [InlineData("left", "min max invert", "-30,0,-50,0")]
    [InlineData("right", "default", "10,0,-10,0")]
    [InlineData("right", "max", "10,0,20,0")]
    [InlineData("right", "min max invert", "-20,0,-40,0")]
    [InlineData("top", "max invert", "10,0,-10,-20")]
    public void Each_view_moves_the_offsets_it_selects_by_its_side_inset(string side, string flags, string expected)
    {
        var view = Create(side);
        // The flags text sets all three options together, so "max" alone also turns the minimum
        // off; "default" keeps what the view type starts with.
        if (flags != "default")
        {
            (view.Min, view.Max, view.Invert) = (flags.Contains("min"), flags.Contains("max"), flags.Contains("invert"));
        }

        using var screen = new SettableScreen(1000, 500);
        screen.Set(Notched);

        using var presenter = new SafeAreaPresenter([view], new ScreenSafeAreaSource(screen));

        Assert.Equal(expected, Offsets(view));
    }

    [Fact]
    public void A_resize_replaces_the_inset_instead_of_adding_another()
    {
        var view = Create("left");
        using var screen = new SettableScreen(1000, 500);
        screen.Set(Notched);
        using var presenter = new SafeAreaPresenter([view], new ScreenSafeAreaSource(screen));

        // The new left inset is 60, counted from the starting offsets: 10 + 60 = 70. Adding it to
        // the earlier 50 would give 110.
        screen.Set(Notched with { SafeArea = new RectF(60, 0, 900, 500) });
        Assert.Equal("70,0,50,0", Offsets(view));

        // Setting only the size leaves no inset, so the view must return to its starting offsets.
        screen.SetSize(1000, 500);
        Assert.Equal("10,0,-10,0", Offsets(view));
    }

    private static OffsetSafeAreaViewBase Create(string side)
    {
        var gameObject = new GameObject(side);
        gameObject.RectTransform.OffsetMin = new Vector2(10, 0);
        gameObject.RectTransform.OffsetMax = new Vector2(-10, 0);
        return side switch
        {
            "left" => gameObject.AddComponent<LeftOffsetSafeAreaView>(),
            "right" => gameObject.AddComponent<RightOffsetSafeAreaView>(),
            _ => gameObject.AddComponent<TopOffsetSafeAreaView>(),
        };
    }

    /// <summary>
    /// The order is minimum x and y, then maximum x and y.
    /// </summary>
    private static string Offsets(OffsetSafeAreaViewBase view) =>
        string.Join(',', view.RectTransform.OffsetMin.X, view.RectTransform.OffsetMin.Y, view.RectTransform.OffsetMax.X, view.RectTransform.OffsetMax.Y);
}
