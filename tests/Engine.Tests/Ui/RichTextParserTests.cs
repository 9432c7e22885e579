/*
 * Checks how marked-up text is split into styled spans and line breaks. Each test parses into a
 * fresh list; most then turn the list into one compact string with Describe, so that a whole
 * result is compared at once. Tags that are unknown, malformed or unmatched are expected to
 * survive as literal text.
 */
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class RichTextParserTests
{
    /// <summary>Spans written compactly: text, then [B][I][U], a colour as #hex, a size as @N, or "|" for a break.</summary>
    private static string Describe(List<TextSpan> spans) => string.Join(" ", spans.Select(span =>
    {
        if (span.IsLineBreak)
        {
            return "|";
        }

        // Color is null and Size is not positive when no tag set them, so only tagged values are
        // printed. Colours come out with alpha, which is why #FF0000 is expected as #FF0000FF.
        var flags = (span.Style.HasFlag(FontStyle.Bold) ? "B" : "") + (span.Style.HasFlag(FontStyle.Italic) ? "I" : "")
            + (span.Underline ? "U" : "") + (span.Color is { } c ? c.ToHex() : "") + (span.Size > 0 ? "@" + span.Size : "");
        return flags.Length == 0 ? $"'{span.Text}'" : $"'{span.Text}'{flags}";
    }));

    /// <summary>
    /// A rejected opening tag opens nothing, so its closing tag is literal too: in the #00F row
    /// both colour tags stay as text while the valid size tag between them still applies. A tag
    /// left open lasts to the end of the input.
    /// </summary>
    [Theory]
    [InlineData("plain", "'plain'")]
    [InlineData("a <b>bold</b> c", "'a ' 'bold'B ' c'")]
    [InlineData("<b><i>both</i></b>", "'both'BI")]
    [InlineData("<u>under</u>", "'under'U")]
    [InlineData("<color=#FF0000>red</color>", "'red'#FF0000FF")]
    [InlineData("<color=#00FF0080>half</color>", "'half'#00FF0080")]
    [InlineData("<color=red>named</color>", "'named'#FF0000FF")]
    [InlineData("<color=#F00>x</color>", "'<color=#F00>x</color>'")] // three digits are not a tag colour
    [InlineData("<color=#00F><size=10>a</size>b</color>", "'<color=#00F>' 'a'@10 'b</color>'")]
    [InlineData("<size=48>big</size> small", "'big'@48 ' small'")]
    [InlineData("one\ntwo<br>three", "'one' | 'two' | 'three'")]
    [InlineData("Привет, <b>мир</b>", "'Привет, ' 'мир'B")]
    [InlineData("a < b > c", "'a < b > c'")] // unknown tag stays
    [InlineData("</b>stray", "'</b>stray'")] // closing without opening stays
    [InlineData("<b>open to the end", "'open to the end'B")]
    [InlineData("<size=abc>x</size>", "'<size=abc>x</size>'")]
    [InlineData("<size=-4>x", "'<size=-4>x'")]
    [InlineData("<b=1>x", "'<b=1>x'")]
    [InlineData("unclosed <b", "'unclosed <b'")]
    public void Parses_tags_and_keeps_malformed_ones_as_text(string input, string expected)
    {
        var spans = new List<TextSpan>();
        RichTextParser.Parse(input, richText: true, spans);

        Assert.Equal(expected, Describe(spans));
    }

    [Fact]
    public void Without_rich_text_tags_are_literal_but_line_breaks_still_break()
    {
        var spans = new List<TextSpan>();
        RichTextParser.Parse("<b>x</b>\ny", richText: false, spans);

        Assert.Equal("'<b>x</b>' | 'y'", Describe(spans));
    }

    [Fact]
    public void Nested_colours_restore_the_outer_one()
    {
        var spans = new List<TextSpan>();
        RichTextParser.Parse("<color=#FF0000>a<color=#0000FF>b</color>c</color>", richText: true, spans);

        // Closing the inner tag must bring back red for "c", so the colours have to nest instead
        // of being cleared.
        Assert.Equal(new Color?[] { Color.FromHex("#FF0000"), Color.FromHex("#0000FF"), Color.FromHex("#FF0000") },
            spans.Select(s => s.Color).ToArray());
    }
}
