using System.Numerics;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Draws text with rich-text tags (see <see cref="RichTextParser"/>) in a face loaded by path; bold and italic use
/// the sibling faces named by <see cref="FontLibrary"/>. The text is parsed and laid out only when its text,
/// settings, font or rectangle change; each frame replays the cached runs.
/// </summary>
public sealed partial class Text : Graphic, ILayoutElement
{
    private readonly List<TextSpan> _spans = [];
    private readonly TextLayoutEngine _engine = new();
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private readonly Func<FontStyle, IFont?> _fontResolver;
    private string _text = string.Empty;
    private bool _richText = true;
    private string? _font;
    private float _fontSize = 32f;
    private TextAnchor _alignment;
    private bool _wrap = true;
    private TextOverflow _overflow;
    private bool _bestFit;
    private float _minSize = 10f;
    private float _maxSize = 40f;
    private float _lineSpacing = 1f;
    private int _settingsVersion;
    private int _parsedVersion = -1;
    private int _layoutVersion = -1;
    private Vector2Key _layoutSize;
    private UiSystem? _layoutSystem;
    private int _fontGeneration;
    private int _preferredWidthFonts;
    private int _preferredHeightFonts;
    private int _preferredWidthVersion = -1;
    private float _preferredWidth;
    private int _preferredHeightVersion = -1;
    private float _preferredHeightFor = float.NaN;
    private float _preferredHeight;
    private CaretKey _caretKey;
    private Vector2 _caretTop;
    private float _caretHeight;

    public Text()
    {
        _fontResolver = ResolveFont;
    }

    private static string Bound(string text)
    {
        var limit = ContentLimits.DisplayedTextLength;
        if (text.Length <= limit)
        {
            return text;
        }

        return string.Concat(text.AsSpan(0, char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit), "…");
    }

    private static float ClampSize(float size) => float.IsFinite(size) ? Math.Clamp(size, 0f, ContentLimits.FontSize) : 0f;

    /// <summary>The text; one longer than <see cref="ContentLimits.DisplayedTextLength"/> characters (a broken
    /// table or a hostile name) is cut there with an ellipsis, so laying it out stays cheap.</summary>
    public string Value
    {
        get => _text;
        set => Set(ref _text, Bound(value ?? string.Empty));
    }

    /// <summary>When off, tags are shown as typed.</summary>
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <summary>The face's resource path; null for the default font. May change at run time.</summary>
    public string? Font
    {
        get => _font;
        set => Set(ref _font, value);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, ClampSize(value));
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    public bool Wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    public TextOverflow Overflow
    {
        get => _overflow;
        set => Set(ref _overflow, value);
    }

    /// <summary>Picks the largest whole size between <see cref="MinSize"/> and <see cref="MaxSize"/> that fits.</summary>
    public bool BestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public float MinSize
    {
        get => _minSize;
        set => Set(ref _minSize, ClampSize(value));
    }

    public float MaxSize
    {
        get => _maxSize;
        set => Set(ref _maxSize, ClampSize(value));
    }

    /// <summary>A factor of each line's height.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    /// <summary>The current layout, brought up to date first.</summary>
    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    /// <summary>The regular face in use, or null when no face could be loaded.</summary>
    public IFont? ResolvedFont => ResolveFont(FontStyle.Normal);

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _settingsVersion++;
            SetLayoutDirty();
        }
    }

    /// <summary>Changes when measurements taken before may be stale: no UI system yet, or its fonts were cleared.</summary>
    private int FontStamp => System == null ? -1 : System.Fonts.Generation;

    private IFont? ResolveFont(FontStyle style) => System?.Fonts.Get(_font, style);

    private TextLayoutSettings Settings(float width, float height, bool wrap) =>
        new(_fontSize, width, height, _alignment, wrap, _overflow, _lineSpacing, _bestFit, _minSize, _maxSize);

    private void EnsureSpans()
    {
        if (_parsedVersion != _settingsVersion)
        {
            RichTextParser.Parse(_text, _richText, _spans);
            _parsedVersion = _settingsVersion;
        }
    }

    private void EnsureLayout()
    {
        var rect = RectTransform.Rect;
        var size = new Vector2Key(rect.Width, rect.Height);
        var generation = System?.Fonts.Generation ?? 0;
        if (_layoutVersion == _settingsVersion && size == _layoutSize && ReferenceEquals(_layoutSystem, System)
            && generation == _fontGeneration)
        {
            return;
        }

        EnsureSpans();
        _engine.Layout(_spans, Settings(rect.Width, rect.Height, _wrap), _fontResolver, _layout);
        _layoutVersion = _settingsVersion;
        _layoutSize = size;
        _layoutSystem = System;
        _fontGeneration = generation;
    }

    private readonly record struct Vector2Key(float X, float Y);

    private readonly record struct CaretKey(int Index, int Version, RectF Rect, IFont? Font);
}
