/*
 * Checks that the text widget's setters bound an overlong string and out-of-range font sizes when
 * they are assigned, before any layout.
 */
using Pellorium.Engine.Assets;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class TextBoundsTests
{
    [Fact]
    public void A_text_longer_than_the_display_bound_is_cut_with_an_ellipsis_and_a_short_one_is_kept()
    {
        var text = new Text { Value = new string('a', ContentLimits.DisplayedTextLength * 3) };
        var emoji = new Text { Value = new string('b', ContentLimits.DisplayedTextLength - 1) + "😀😀" };

        Assert.Equal(ContentLimits.DisplayedTextLength + 1, text.Value.Length);
        Assert.EndsWith("a…", text.Value);
        // The limit falls between the two halves of the first emoji, so the character before the
        // ellipsis must not be a lone high surrogate.
        Assert.False(char.IsHighSurrogate(emoji.Value[^2]));
        Assert.Equal("short", new Text { Value = "short" }.Value);
    }

    /// <summary>
    /// A huge finite size is clamped to the limit, but infinity, NaN and negatives become 0.
    /// </summary>
    [Theory]
    [InlineData(1e9f, ContentLimits.FontSize)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-3f, 0f)]
    [InlineData(48f, 48f)]
    public void Sizes_are_kept_within_what_the_atlas_can_hold(float asked, float kept)
    {
        var text = new Text { FontSize = asked, MaxSize = asked };

        Assert.Equal(kept, text.FontSize);
        Assert.Equal(kept, text.MaxSize);
    }
}
