/*
 * Checks how parsed spans become positioned text runs: wrapping, alignment, overflow, mixed sizes
 * and best fit. Lay parses the text, runs the layout engine and returns the filled result, which
 * Describe turns into one string of runs with their positions. The fake fonts have fixed
 * proportions, so expected positions can be worked out by hand, with y growing downward from the
 * top of the box.
 */
using System.Globalization;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class TextLayoutEngineTests
{
    private static readonly FakeFont Regular = new("Regular");
    private static readonly FakeFont Bold = new("Bold");

    private static TextLayout Lay(string text, TextLayoutSettings settings)
    {
        var spans = new List<TextSpan>();
        RichTextParser.Parse(text, richText: true, spans);
        var output = new TextLayout();
        // Italic text also gets the regular face, as only the bold flag is looked at.
        new TextLayoutEngine().Layout(spans, settings, style => style.HasFlag(FontStyle.Bold) ? Bold : Regular, output);
        return output;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in positions such as 2.5 on machines that
    /// would write a comma.
    /// </summary>
    private static string Describe(TextLayout layout) => string.Join(" ", layout.Runs.Select(run =>
        string.Create(CultureInfo.InvariantCulture, $"'{run.Text}'@{run.X:0.#},{run.Y:0.#}")));

    // The fake font at size 20: 10 px per character, 20 px per line.
    public static TheoryData<string, string, TextLayoutSettings, string> Cases => new()
    {
        { "wraps at spaces", "aaa bbb ccc", new(20, 75, 100), "'aaa bbb'@0,0 'ccc'@0,20" },
        { "upper right", "aaa bbb ccc", new(20, 75, 100, TextAnchor.UpperRight), "'aaa bbb'@5,0 'ccc'@45,20" },
        { "middle centre", "aaa bbb ccc", new(20, 75, 100, TextAnchor.MiddleCenter), "'aaa bbb'@2.5,30 'ccc'@22.5,50" },
        { "lower left", "aaa bbb ccc", new(20, 75, 100, TextAnchor.LowerLeft), "'aaa bbb'@0,60 'ccc'@0,80" },
        { "no wrap", "aaa bbb ccc", new(20, 75, 100, Wrap: false), "'aaa bbb ccc'@0,0" },
        { "truncate drops lines below", "aaa bbb ccc", new(20, 75, 25, Overflow: TextOverflow.Truncate), "'aaa bbb'@0,0" },
        { "ellipsis on the last kept line", "aaa bbb ccc", new(20, 75, 25, Overflow: TextOverflow.Ellipsis), "'aaa bb…'@0,0" },
        { "truncate cuts an unwrapped line", "aaa bbb ccc", new(20, 45, 25, Wrap: false, Overflow: TextOverflow.Truncate), "'aaa '@0,0" },
        { "ellipsis on an unwrapped line", "aaa bbb ccc", new(20, 45, 25, Wrap: false, Overflow: TextOverflow.Ellipsis), "'aaa…'@0,0" },
        { "a long word stays whole", "ab abcdefghij", new(20, 50, 100), "'ab'@0,0 'abcdefghij'@0,20" },
        { "styles split runs on one line", "a <b>b</b> c", new(20, 100, 100), "'a '@0,0 'b'@20,0 ' c'@30,0" },
        { "the tallest face sets the line, smaller ones share its bottom", "<size=40>A</size>b\nc", new(20, 100, 100), "'A'@0,0 'b'@20,20 'c'@0,40" },
        { "line spacing", "a\nb", new(20, 100, 100, LineSpacing: 1.5f), "'a'@0,0 'b'@0,30" },
        { "empty lines keep their height", "a\n\nb", new(20, 100, 100), "'a'@0,0 'b'@0,40" },
        { "Cyrillic measures per character", "Привет мир", new(20, 65, 100), "'Привет'@0,0 'мир'@0,20" },
    };

    /// <summary>
    /// At 75 px "aaa bbb" takes 70 and " ccc" would make it 110, so the line breaks and the space
    /// at the break is dropped. Middle centre puts 40 px of lines in a 100 px box, so the top is
    /// 30, and the 30 px "ccc" starts at (75 − 30) / 2 = 22.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Lays_out_runs(string name, string text, TextLayoutSettings settings, string expected)
    {
        // Assert.True is used so that the failure message can carry the case name.
        Assert.True(expected == Describe(Lay(text, settings)), $"{name}: {Describe(Lay(text, settings))}");
    }

    [Fact]
    public void Bold_runs_use_the_bold_face_and_size_tags_their_size()
    {
        var layout = Lay("a<b>b</b><size=30>c</size>", new(20, 200, 100));

        Assert.Equal(new IFont[] { Regular, Bold, Regular }, layout.Runs.Select(r => r.Font).ToArray());
        Assert.Equal(new[] { 20f, 20f, 30f }, layout.Runs.Select(r => r.Size).ToArray());
    }

    /// <summary>
    /// At size s a character is s/2 wide and a line s high. "aaaa" is thus 2s wide: 100 px would
    /// allow 50 but is capped at 40, and 50 px gives 25. Wrapped, "aa aa" is s wide and 2s high, so
    /// 70 px of height gives 35, more than the 24 that one line in 60 px would allow.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, 40)] // capped by the maximum
    [InlineData(50, 100, false, 25)] // four characters in 50 px
    [InlineData(100, 15, false, 15)] // one line in 15 px
    [InlineData(20, 100, false, 10)] // nothing fits: the minimum
    [InlineData(60, 70, true, 35)] // "aa aa" wraps into two lines of two characters
    public void Best_fit_finds_the_largest_size_that_fits(float width, float height, bool wrap, float expected)
    {
        var text = wrap ? "aa aa" : "aaaa";
        var layout = Lay(text, new(20, width, height, Wrap: wrap, BestFit: true, MinSize: 10, MaxSize: 40));

        Assert.Equal(expected, layout.FontSize);
    }
}
