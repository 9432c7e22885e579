/*
 * Measures the text for the layout system, converts between caret indices and local points, and
 * draws the laid-out runs. The preferred sizes are laid out into _measure, while caret, overflow
 * check and drawing bring _layout up to date through EnsureLayout first, so a size query leaves
 * the drawn runs alone. Results are cached against _settingsVersion and the font state, so a new
 * setting must raise that version to be noticed. Local Y grows upward, while run offsets count
 * down from the top.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

public sealed partial class Text
{
    public float MinWidth => 0f;

    /// <summary>The widest line with wrapping off.</summary>
    public float PreferredWidth
    {
        get
        {
            // The font stamp is compared too, because clearing the fonts changes measurements
            // without touching any setting.
            if (_preferredWidthVersion != _settingsVersion || _preferredWidthFonts != FontStamp)
            {
                EnsureSpans();
                // The unlimited size keeps lines from being cut, and best fit is off because it
                // would search for a size against a rectangle that does not exist here.
                _engine.Layout(_spans, Settings(float.MaxValue, float.MaxValue, wrap: false) with { BestFit = false },
                    _fontResolver, _measure);
                _preferredWidth = _measure.Width;
                _preferredWidthVersion = _settingsVersion;
                _preferredWidthFonts = FontStamp;
            }

            return _preferredWidth;
        }
    }

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    /// <summary>The height of all lines when wrapped at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = RectTransform.Rect.Width;
            // Wrapping makes the height depend on the width, so the width is part of the key; its
            // NaN start value differs from any width and forces the first measurement.
            if (_preferredHeightVersion != _settingsVersion || width != _preferredHeightFor || _preferredHeightFonts != FontStamp)
            {
                EnsureSpans();
                _engine.Layout(_spans, Settings(width, float.MaxValue, _wrap) with { BestFit = false },
                    _fontResolver, _measure);
                _preferredHeight = _measure.Height;
                _preferredHeightVersion = _settingsVersion;
                _preferredHeightFor = width;
                _preferredHeightFonts = FontStamp;
            }

            return _preferredHeight;
        }
    }

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    /// <summary>
    /// Both passes are empty because the preferred sizes are measured when they are read.
    /// </summary>
    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>The local top of the caret before character <paramref name="index"/> of a single-line plain text, and
    /// the line's height. False when nothing is laid out.</summary>
    public bool TryGetCaretPosition(int index, out Vector2 localTop, out float height)
    {
        EnsureLayout();
        var font = ResolvedFont;
        if (font == null)
        {
            localTop = default;
            height = 0f;
            return false;
        }

        // Cached so that a blinking caret measures nothing (and allocates nothing) while nothing changes.
        var rect = RectTransform.Rect;
        // The key holds a non-null font, so it differs from the initial default key and the first
        // call computes.
        var key = new CaretKey(index, _settingsVersion, rect, font);
        if (key != _caretKey)
        {
            var size = _layout.FontSize;
            var lineWidth = font.MeasureWidth(_text, size);
            var lineHeight = font.LineHeight(size) * _lineSpacing;
            var (horizontal, vertical) = TextLayoutEngine.AlignmentFactors(_alignment);
            // Free space before the line plus the width of the text before the caret: a rectangle
            // 200 wide, a line of 80, centred, and 30 before the caret give 60 + 30 = 90.
            var x = (rect.Width - lineWidth) * horizontal + font.MeasureWidth(_text[..Math.Clamp(index, 0, _text.Length)], size);
            var y = (rect.Height - lineHeight) * vertical;
            _caretTop = new Vector2(rect.XMin + x, rect.YMax - y);
            _caretHeight = lineHeight;
            _caretKey = key;
        }

        localTop = _caretTop;
        height = _caretHeight;
        return true;
    }

    /// <summary>The caret index nearest to the local point <paramref name="local"/> on a single-line plain text.</summary>
    public int GetCaretIndexAt(Vector2 local)
    {
        EnsureLayout();
        var font = ResolvedFont;
        if (font == null || _text.Length == 0)
        {
            return 0;
        }

        var rect = RectTransform.Rect;
        var size = _layout.FontSize;
        var (horizontal, _) = TextLayoutEngine.AlignmentFactors(_alignment);
        // Undoes the alignment offset, leaving the distance from the start of the line.
        var x = local.X - rect.XMin - (rect.Width - font.MeasureWidth(_text, size)) * horizontal;
        var previous = 0f;
        for (var i = 1; i <= _text.Length; i++)
        {
            // This index would split a surrogate pair; skipping it leaves previous at the pair's
            // start, so the pair is tested as one character.
            if (i < _text.Length && char.IsLowSurrogate(_text[i]))
            {
                continue;
            }

            var width = font.MeasureWidth(_text[..i], size);
            // The middle of the character decides: with edges at 10 and 20, 14 gives the caret
            // before it and 16 moves on to the next.
            if (x < (previous + width) * 0.5f)
            {
                return i - (i >= 2 && char.IsLowSurrogate(_text[i - 1]) ? 2 : 1);
            }

            previous = width;
        }

        return _text.Length;
    }

    protected internal override bool DrawsOutsideRect
    {
        // Half a unit of slack keeps tiny measuring differences from counting as overflow.
        get
        {
            EnsureLayout();
            var rect = RectTransform.Rect;
            return _layout.Width > rect.Width + 0.5f || _layout.Height > rect.Height + 0.5f;
        }
    }

    protected internal override void OnDraw(UiDrawContext context, float alpha)
    {
        EnsureLayout();
        var runs = _layout.Runs;
        if (runs.Count == 0)
        {
            return;
        }

        var baseColor = EffectiveColor(alpha);
        var rect = RectTransform.Rect;
        var matrix = RectTransform.LocalToWorldMatrix;
        // Text size follows the transformed Y axis and rotation the transformed X axis, so a
        // purely horizontal stretch moves the runs but does not widen their glyphs.
        var scale = new Vector2(matrix.M21, matrix.M22).Length();
        var rotation = -MathF.Atan2(matrix.M12, matrix.M11);
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // A tag's colour is tinted, but its alpha is multiplied by the base alpha so it fades
            // with the element: 0.5 and 0.5 give 0.25.
            var color = run.Color is { } own ? (own * TintColor) with { A = own.A * baseColor.A } : baseColor;
            if (color.A <= 0f)
            {
                continue;
            }

            var topLeft = new Vector2(rect.XMin + run.X, rect.YMax - run.Y);
            var screen = context.ToScreen(Vector2.Transform(topLeft, matrix));
            context.Renderer.DrawText(run.Font, run.Text, run.Size * scale, screen, color, rotation);
            if (run.Underline)
            {
                // Dividing by the scale keeps the line at least one unit thick after scaling: size
                // 28 at scale 0.25 gives max(4, 2) = 4. The inner maximum prevents division by
                // zero.
                var thickness = MathF.Max(1f / MathF.Max(scale, 1e-3f), run.Size / 14f);
                var baseline = rect.YMax - run.Y - run.LineHeight * 0.9f;
                context.DrawLocalRect(matrix, new RectF(topLeft.X, baseline - thickness, run.Width, thickness), null,
                    new RectF(0f, 0f, 1f, 1f), color);
            }
        }
    }
}
