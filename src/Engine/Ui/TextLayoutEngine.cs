/*
 * Turns styled spans into positioned runs in the caller's TextLayout. Layout settles the font
 * size, then Build splits the spans into measured tokens, groups them into lines, applies the
 * overflow rule and finally aligns what was kept. Best fit runs the same Build repeatedly into a
 * probe layout, without cutting anything. The token, line and pending lists are scratch state
 * overwritten by each Build, so one instance must not run two layouts at once.
 */
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Breaks styled spans into lines and places them: wrapping at spaces (a word longer than the width stays whole on
/// its own line), spaces at a wrap point dropped, alignment per line and for the block, line spacing as a factor of
/// each line's tallest face, truncation or an ellipsis for text that does not fit, and best fit by a binary search
/// over whole font sizes. Runs after text, size, font or rectangle changes, never per frame.
/// </summary>
public sealed class TextLayoutEngine
{
    /// <summary>
    /// Slack for float rounding, so that a line measured at 100.005 still fits a width of 100.
    /// </summary>
    private const float Epsilon = 0.01f;
    private const string EllipsisText = "…";

    private readonly List<Piece> _tokens = [];
    private readonly List<Line> _lines = [];
    /// <summary>
    /// Spaces read but not yet placed; the next word decides whether they are kept or dropped.
    /// </summary>
    private readonly List<Piece> _pending = [];

    public void Layout(IReadOnlyList<TextSpan> spans, in TextLayoutSettings settings, Func<FontStyle, IFont?> fonts, TextLayout output)
    {
        var size = settings.FontSize;
        if (settings.BestFit)
        {
            size = FindBestFitSize(spans, settings, fonts);
        }

        Build(spans, settings, size, fonts, output, applyOverflow: true);
    }

    /// <summary>
    /// The search relies on larger sizes not fitting once a smaller one fails. From 10 to 40 with
    /// 30 the largest fit, it tries 25, 33, 29, 31 and 30.
    /// </summary>
    private float FindBestFitSize(IReadOnlyList<TextSpan> spans, in TextLayoutSettings settings, Func<FontStyle, IFont?> fonts)
    {
        // Bounds are rounded inward to whole sizes of at least 1; a maximum below the minimum is
        // raised to it.
        var low = (int)MathF.Max(1f, MathF.Ceiling(settings.MinSize));
        var high = (int)MathF.Max(low, MathF.Floor(settings.MaxSize));
        var probe = new TextLayout();
        // Stays at the minimum when no size fits, so the caller still gets a usable size.
        var best = low;
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            // Overflow handling stays off so that the probe measures the whole text.
            Build(spans, settings, middle, fonts, probe, applyOverflow: false);
            if (probe.Fits)
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }

    private void Build(IReadOnlyList<TextSpan> spans, in TextLayoutSettings settings, float size,
        Func<FontStyle, IFont?> fonts, TextLayout output, bool applyOverflow)
    {
        output.Clear();
        output.FontSize = size;
        // Spans with their own size shrink or grow in step with best fit: a 64 span in 32 text
        // laid out at 16 becomes 32.
        var scale = settings.FontSize > 0f ? size / settings.FontSize : 1f;
        Tokenise(spans, size, scale, fonts);
        BreakLines(settings);

        var baseFont = fonts(FontStyle.Normal);
        // Blank lines have no pieces to take a height from, so they use the regular face, or the
        // bare font size when there is none.
        var emptyLineHeight = (baseFont?.LineHeight(size) ?? size) * settings.LineSpacing;
        var total = 0f;
        var widest = 0f;
        var fits = true;
        var kept = 0;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            var height = line.Height > 0f ? line.Height * settings.LineSpacing : emptyLineHeight;
            // The first line that would pass the bottom ends the loop, dropping it and all later
            // ones. At height 100, lines of 30 keep three; if even the first is too tall, nothing
            // is kept and there is no line to carry an ellipsis.
            if (applyOverflow && settings.Overflow != TextOverflow.Overflow && total + height > settings.Height + Epsilon)
            {
                fits = false;
                if (settings.Overflow == TextOverflow.Ellipsis && kept > 0)
                {
                    AddEllipsis(_lines[kept - 1], settings.Width);
                }

                break;
            }

            if (line.Width > settings.Width + Epsilon)
            {
                fits = false;
                // Only unwrapped lines are cut here; with wrapping on, a word that is too long
                // keeps its full width and just clears the fit flag.
                if (applyOverflow && !settings.Wrap && settings.Overflow != TextOverflow.Overflow)
                {
                    CutToWidth(line, settings.Width, settings.Overflow == TextOverflow.Ellipsis);
                }
            }

            line.Top = total;
            line.Box = height;
            total += height;
            kept++;
        }

        if (total > settings.Height + Epsilon)
        {
            fits = false;
        }

        var (horizontal, vertical) = AlignmentFactors(settings.Alignment);
        // Becomes negative when the text is taller than the rectangle: height 100, total 120 and
        // centring give -10, so it spills equally at both ends.
        var blockTop = vertical == 0f ? 0f : (settings.Height - total) * vertical;
        for (var i = 0; i < kept; i++)
        {
            var line = _lines[i];
            // Widths are read in this second pass because cutting or an ellipsis may have changed
            // them in the first.
            widest = MathF.Max(widest, line.Width);
            var x = horizontal == 0f ? 0f : (settings.Width - line.Width) * horizontal;
            foreach (var piece in line.Pieces)
            {
                // Smaller faces sit on the line's bottom, so mixed sizes share a baseline.
                var drop = line.Height - piece.Font.LineHeight(piece.Size);
                // The run's height reaches the bottom of the line box: with line height 40,
                // spacing 1.5 and a face of 20, the drop is 20 and the run height 60 - 20 = 40.
                output.Runs.Add(new TextRun(piece.Text, piece.Font, piece.Size, piece.Span.Color, piece.Span.Underline,
                    x, blockTop + line.Top + drop, piece.Width, line.Box - drop, i));
                x += piece.Width;
            }
        }

        output.Width = widest;
        output.Height = total;
        output.LineCount = kept;
        output.Fits = fits;
    }

    /// <summary>Horizontal and vertical factors (0 = left or top, 0.5 = centre, 1 = right or bottom).</summary>
    public static (float Horizontal, float Vertical) AlignmentFactors(TextAnchor anchor) =>
        ((int)anchor % 3 * 0.5f, (int)anchor / 3 * 0.5f);

    /// <summary>
    /// Splits each span into alternating words and blocks of spaces, so "ab  cd" gives "ab", two
    /// spaces and "cd". Only the space character separates; a tab stays inside its word.
    /// </summary>
    private void Tokenise(IReadOnlyList<TextSpan> spans, float size, float scale, Func<FontStyle, IFont?> fonts)
    {
        _tokens.Clear();
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            if (span.IsLineBreak)
            {
                _tokens.Add(Piece.Break);
                continue;
            }

            // A missing styled face falls back to the regular one; without either the span is
            // skipped, though line breaks are still emitted.
            var font = fonts(span.Style) ?? fonts(FontStyle.Normal);
            if (font == null)
            {
                continue;
            }

            var spanSize = span.Size > 0f ? span.Size * scale : size;
            var text = span.Text;
            var start = 0;
            while (start < text.Length)
            {
                var isSpace = text[start] == ' ';
                var end = start + 1;
                while (end < text.Length && (text[end] == ' ') == isSpace)
                {
                    end++;
                }

                var piece = text.Substring(start, end - start);
                _tokens.Add(new Piece(isSpace ? PieceKind.Space : PieceKind.Word, piece, span, font, spanSize,
                    font.MeasureWidth(piece, spanSize)));
                start = end;
            }
        }
    }

    /// <summary>
    /// Fills lines greedily, holding spaces back until the next word shows whether the line
    /// continues. There is at least one line, even for empty text.
    /// </summary>
    private void BreakLines(in TextLayoutSettings settings)
    {
        _lines.Clear();
        _pending.Clear();
        var line = new Line();
        _lines.Add(line);
        var i = 0;
        while (i < _tokens.Count)
        {
            var token = _tokens[i];
            if (token.Kind == PieceKind.Break)
            {
                // Spaces before a forced break are kept and count towards the line's width, unlike
                // those at a wrap point.
                AppendPending(line);
                line = new Line();
                _lines.Add(line);
                i++;
                continue;
            }

            if (token.Kind == PieceKind.Space)
            {
                _pending.Add(token);
                i++;
                continue;
            }

            var end = i;
            var groupWidth = 0f;
            // Words with no space between them form one unbreakable group, so a word that changes
            // style halfway does not wrap at the tag.
            while (end < _tokens.Count && _tokens[end].Kind == PieceKind.Word)
            {
                groupWidth += _tokens[end].Width;
                end++;
            }

            var spaceWidth = 0f;
            foreach (var space in _pending)
            {
                spaceWidth += space.Width;
            }

            // An empty line accepts a group of any width, otherwise an overlong word would leave a
            // blank line above it. At width 100, a line of 60, a space of 5 and a word of 40 make
            // 105, so the word wraps and the space is dropped.
            if (settings.Wrap && line.Pieces.Count > 0 && line.Width + spaceWidth + groupWidth > settings.Width + Epsilon)
            {
                _pending.Clear();
                line = new Line();
                _lines.Add(line);
            }
            else
            {
                AppendPending(line);
            }

            for (var k = i; k < end; k++)
            {
                line.Add(_tokens[k]);
            }

            i = end;
        }

        AppendPending(line);
    }

    private void AppendPending(Line line)
    {
        foreach (var space in _pending)
        {
            line.Add(space);
        }

        _pending.Clear();
    }

    private static void CutToWidth(Line line, float width, bool ellipsis)
    {
        // The ellipsis is measured again on each pass because removing a piece can leave a
        // different face or size last.
        while (line.Pieces.Count > 0 && line.Width + EllipsisWidth(line, ellipsis) > width + Epsilon)
        {
            RemoveLastChar(line);
        }

        if (ellipsis)
        {
            AppendEllipsis(line);
        }
    }

    /// <summary>
    /// Marks the last kept line when lines below it were dropped, shortening it only as far as the
    /// ellipsis needs.
    /// </summary>
    private static void AddEllipsis(Line line, float width)
    {
        while (line.Pieces.Count > 0 && line.Width + EllipsisWidth(line, true) > width + Epsilon)
        {
            RemoveLastChar(line);
        }

        AppendEllipsis(line);
    }

    private static float EllipsisWidth(Line line, bool ellipsis)
    {
        if (!ellipsis || line.Pieces.Count == 0)
        {
            return 0f;
        }

        var last = line.Pieces[^1];
        return last.Font.MeasureWidth(EllipsisText, last.Size);
    }

    private static void AppendEllipsis(Line line)
    {
        // With every piece removed there is no face left to draw an ellipsis in, so the line stays
        // empty.
        if (line.Pieces.Count == 0)
        {
            return;
        }

        var last = line.Pieces[^1];
        // Trailing blanks are trimmed so that the ellipsis touches the last word.
        line.ReplaceLast(last.WithText(last.Text.TrimEnd() + EllipsisText));
    }

    private static void RemoveLastChar(Line line)
    {
        var last = line.Pieces[^1];
        if (last.Text.Length <= 1)
        {
            line.RemoveLast();
            return;
        }

        var cut = last.Text.Length - 1;
        // Removes both halves of a surrogate pair together. A piece holding just one pair becomes
        // empty here and is removed by the next call.
        if (char.IsLowSurrogate(last.Text[cut]) && cut > 0)
        {
            cut--;
        }

        line.ReplaceLast(last.WithText(last.Text[..cut]));
    }

    private enum PieceKind
    {
        Word,
        Space,
        Break,
    }

    private sealed record Piece(PieceKind Kind, string Text, TextSpan Span, IFont Font, float Size, float Width)
    {
        /// <summary>
        /// Its font is null, so it must never be added to a Line, which reads every piece's font;
        /// BreakLines consumes it instead.
        /// </summary>
        public static readonly Piece Break = new(PieceKind.Break, string.Empty, default, null!, 0f, 0f);

        /// <summary>
        /// Measures again so that Width keeps matching the text.
        /// </summary>
        public Piece WithText(string text) => this with { Text = text, Width = Font.MeasureWidth(text, Size) };
    }

    private sealed class Line
    {
        public List<Piece> Pieces { get; } = [];

        public float Width { get; private set; }

        /// <summary>The tallest face's line height, before line spacing.</summary>
        public float Height { get; private set; }

        /// <summary>The line box's height after line spacing.</summary>
        public float Box { get; set; }

        /// <summary>
        /// Distance from the top of the text block, before vertical alignment; set for kept lines.
        /// </summary>
        public float Top { get; set; }

        public void Add(Piece piece)
        {
            // Neighbouring pieces of one span draw as one run.
            if (Pieces.Count > 0 && Pieces[^1].Span == piece.Span && ReferenceEquals(Pieces[^1].Font, piece.Font))
            {
                var last = Pieces[^1];
                // The joined text is measured as a whole, since its width need not equal the sum
                // of its parts.
                Pieces[^1] = last.WithText(last.Text + piece.Text);
            }
            else
            {
                Pieces.Add(piece);
            }

            Recompute();
        }

        public void ReplaceLast(Piece piece)
        {
            Pieces[^1] = piece;
            Recompute();
        }

        public void RemoveLast()
        {
            Pieces.RemoveAt(Pieces.Count - 1);
            Recompute();
        }

        /// <summary>
        /// Starts from zero because a maximum cannot be undone: removing the tallest piece has to
        /// lower the height.
        /// </summary>
        private void Recompute()
        {
            Width = 0f;
            Height = 0f;
            foreach (var piece in Pieces)
            {
                Width += piece.Width;
                Height = MathF.Max(Height, piece.Font.LineHeight(piece.Size));
            }
        }
    }
}
