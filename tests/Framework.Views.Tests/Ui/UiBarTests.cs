/*
 * Checks what UiBar draws on its image, background and label from a value and a maximum. Build
 * wires a bar to a fill image and a label with the prefix "Done" and suffix "%", and each test
 * then sets the two values. Drawing happens inside those setters once both are known, so the tests
 * read the result straight after the assignment.
 */
using MZ.Ui;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Ui;

public sealed class UiBarTests
{
    /// <summary>
    /// The percentage is not capped, so 15 of 10 reads 150, and a maximum of 0 reads 0 percent.
    /// Whole digits round halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. The row
    /// with 3e9 exceeds the int range and must still print in full. Only the percent form puts
    /// spaces around the number.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, UiBarValueType.Percent, UiBarDigitType.Int, "Done 150 %")]
    [InlineData(0f, 4f, UiBarValueType.ValueMax, UiBarDigitType.Int, "Done0/4 %")]
    [InlineData(2.5f, 10f, UiBarValueType.Value, UiBarDigitType.Int, "Done2 %")]
    [InlineData(3.5f, 10f, UiBarValueType.Value, UiBarDigitType.Int, "Done4 %")]
    [InlineData(1.25f, 2f, UiBarValueType.ValueMax, UiBarDigitType.Float, "Done1.25/2 %")]
    [InlineData(3f, 0f, UiBarValueType.Percent, UiBarDigitType.Int, "Done 0 %")]
    [InlineData(3f, 0f, UiBarValueType.ValueMax, UiBarDigitType.Int, "Done3/0 %")]
    [InlineData(3e9f, 1f, UiBarValueType.Value, UiBarDigitType.Int, "Done3000000000 %")]
    [InlineData(1f, 2f, UiBarValueType.None, UiBarDigitType.Int, "")]
    public void The_label_follows_its_display_and_digit_types(float value, float max, UiBarValueType display, UiBarDigitType digits, string expected)
    {
        var (bar, _, text) = Build(ImageType.Filled);
        (bar.DisplayType, bar.DigitType) = (display, digits);

        // The maximum alone draws nothing; setting the value next triggers the drawing with the
        // types chosen above.
        bar.MaxValue = max;
        bar.Value = value;

        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void Nothing_is_drawn_until_both_values_are_set()
    {
        var (bar, image, text) = Build(ImageType.Filled);
        // These marker values would be overwritten by an early draw, so finding them unchanged
        // proves that one value is not enough.
        image.FillAmount = 0.42f;
        text.Value = "before";

        bar.Value = 3f;
        Assert.Equal((0.42f, "before"), (image.FillAmount, text.Value));

        bar.MaxValue = 4f;
        Assert.Equal((0.75f, "Done3 %"), (image.FillAmount, text.Value));
    }

    /// <summary>
    /// The fill is held between 0 and 1, unlike the percentage label: 15 of 10 fills 1 and -2 fills
    /// 0. The background takes the remainder. With 0 of 0 the share is 0, and the bar counts as in
    /// progress although the value equals its maximum.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 1f, "done")]
    [InlineData(5f, 10f, 0.5f, "going")]
    [InlineData(-2f, 10f, 0f, "going")]
    [InlineData(0f, 0f, 0f, "going")]
    public void A_filled_bar_fills_its_share_and_swaps_its_picture_when_complete(float value, float max, float fill, string sprite)
    {
        var (bar, image, _) = Build(ImageType.Filled);
        var background = new GameObject("Back").AddComponent<Image>();
        (bar.Background, bar.CompletedBarImage, bar.InProgressBarImage) = (background, "done", "going");

        bar.MaxValue = max;
        bar.Value = value;

        Assert.Equal((fill, 1f - fill, sprite), (image.FillAmount, background.FillAmount, image.Sprite));
        Assert.False(float.IsNaN(image.FillAmount));
    }

    [Fact]
    public void A_sliced_bar_moves_its_right_anchor_and_a_bar_without_label_keeps_its_picture()
    {
        // The label is removed while a completed picture is set, so the unchanged "plain" below
        // shows that a full bar swaps its picture only when it has a label.
        var (bar, image, _) = Build(ImageType.Sliced);
        (bar.ValueText, bar.CompletedBarImage, image.Sprite) = (null, "done", "plain");
        image.RectTransform.AnchorMin = new(0.3f, 0.2f);

        bar.MaxValue = 4f;
        bar.Value = 4f;

        // The left anchor returns from 0.3 to 0 while its y value stays 0.2, and the right anchor
        // takes the share 4 / 4 = 1.
        Assert.Equal((0f, 0.2f, 1f), (image.RectTransform.AnchorMin.X, image.RectTransform.AnchorMin.Y, image.RectTransform.AnchorMax.X));
        Assert.Equal("plain", image.Sprite);
    }

    [Fact]
    public void Setting_the_same_value_again_does_not_redraw()
    {
        var (bar, _, text) = Build(ImageType.Filled);
        bar.MaxValue = 4f;
        bar.Value = 1f;
        // Any redraw would replace this marker, so it reveals whether an equal value is ignored by
        // either setter.
        text.Value = "touched";

        bar.Value = 1f;
        bar.MaxValue = 4f;

        Assert.Equal("touched", text.Value);
    }

    private static (UiBar Bar, Image Image, Text Text) Build(ImageType type)
    {
        var root = new GameObject("Bar");
        var image = new GameObject("Fill").AddComponent<Image>();
        image.GameObject.SetParent(root);
        image.Type = type;
        var text = new GameObject("Label").AddComponent<Text>();
        var bar = root.AddComponent<UiBar>();
        (bar.Bar, bar.ValueText, bar.Prefix, bar.Suffix) = (image, text, "Done", "%");
        return (bar, image, text);
    }
}
