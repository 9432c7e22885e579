using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Draws a sprite (loaded by path through the resource store, or a texture set directly) or, without either, a
/// solid colour. A sprite path that cannot be loaded draws nothing; the path is logged once.
/// </summary>
public sealed class Image : Graphic, ILayoutElement, ISpriteTarget
{
    private string? _sprite;
    private ITexture? _texture;
    private string? _resolvedPath;
    private ITexture? _resolved;
    private int _resolvedGeneration;

    /// <summary>The sprite's resource path, e.g. "Sprites/Common/frame"; null or empty for none.</summary>
    public string? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value)
            {
                _sprite = value;
                _texture = null;
                SetLayoutDirty();
            }
        }
    }

    /// <summary>A texture set directly; it wins over <see cref="Sprite"/> until the path is set again.</summary>
    public ITexture? Texture
    {
        get => _texture;
        set
        {
            _texture = value;
            SetLayoutDirty();
        }
    }

    /// <summary>A sprite path shown in place of <see cref="Sprite"/>, set by a sprite-swap transition.</summary>
    public string? OverrideSprite { get; set; }

    public ImageType Type { get; set; }

    private Vector4 _border;
    private IReadOnlyList<float> _borderValues = [0f, 0f, 0f, 0f];

    /// <summary>Slice borders in sprite pixels: one value for every side, two for horizontal and vertical, or four
    /// for left, bottom, right, top.</summary>
    public IReadOnlyList<float> Border
    {
        get => _borderValues;
        set
        {
            _border = value.Count switch
            {
                1 => new Vector4(value[0]),
                2 => new Vector4(value[0], value[1], value[0], value[1]),
                4 => new Vector4(value[0], value[1], value[2], value[3]),
                _ => throw new ArgumentException($"A border takes 1, 2 or 4 values, not {value.Count}", nameof(value)),
            };
            _borderValues = [.. value];
        }
    }

    /// <summary>The slice borders as left, bottom, right, top.</summary>
    public Vector4 BorderSizes
    {
        get => _border;
        set
        {
            _border = value;
            _borderValues = [value.X, value.Y, value.Z, value.W];
        }
    }

    /// <summary>Sprite pixels per local unit for the slice borders (2 draws the corners at half size).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Draws the sprite whole at its own aspect inside the rectangle (bars where it does not fill it).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Fills the rectangle with the sprite at its own aspect and crops the overhang, keeping the side the
    /// rectangle's pivot points to (a background that must never show bars). <see cref="PreserveAspect"/> wins.</summary>
    public bool Cover { get; set; }

    public FillMethod FillMethod { get; set; }

    private float _fillAmount = 1f;

    /// <summary>0..1: how much of a filled image is drawn.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public float MinWidth => 0f;

    public float PreferredWidth => ResolveTexture() is { } t ? t.Width : 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => ResolveTexture() is { } t ? t.Height : 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Fills <paramref name="output"/> (at least <see cref="ImageMeshBuilder.MaxQuads"/> long) with the
    /// quads this image would draw now.</summary>
    public int BuildQuads(Span<ImageQuad> output, ITexture? texture)
    {
        var spriteSize = texture == null ? Vector2.Zero : new Vector2(texture.Width, texture.Height);
        var mesh = new ImageMesh(Type, spriteSize, _border, PixelsPerUnitMultiplier, PreserveAspect, FillMethod,
            FillAmount, FillOrigin, FillClockwise, Cover, RectTransform.Pivot);
        return ImageMeshBuilder.Build(RectTransform.Rect, mesh, output);
    }

    protected internal override void OnDraw(UiDrawContext context, float alpha)
    {
        var texture = ResolveTexture();
        if (texture == null && HasSpritePath())
        {
            return;
        }

        var color = EffectiveColor(alpha);
        if (color.A <= 0f)
        {
            return;
        }

        Span<ImageQuad> quads = stackalloc ImageQuad[ImageMeshBuilder.MaxQuads];
        var count = BuildQuads(quads, texture);
        var matrix = RectTransform.LocalToWorldMatrix;
        for (var i = 0; i < count; i++)
        {
            ref readonly var q = ref quads[i];
            context.DrawLocalQuad(matrix, q.BottomLeft, q.TopLeft, q.TopRight, q.BottomRight, texture, q.Uv, color);
        }
    }

    private bool HasSpritePath() => !string.IsNullOrEmpty(OverrideSprite) || !string.IsNullOrEmpty(_sprite);

    private ITexture? ResolveTexture()
    {
        if (_texture != null && string.IsNullOrEmpty(OverrideSprite))
        {
            return _texture;
        }

        var path = string.IsNullOrEmpty(OverrideSprite) ? _sprite : OverrideSprite;
        if (string.IsNullOrEmpty(path) || System == null)
        {
            return null;
        }

        if (!ReferenceEquals(path, _resolvedPath) || _resolvedGeneration != System.Sprites.Generation)
        {
            _resolvedPath = path;
            _resolvedGeneration = System.Sprites.Generation;
            _resolved = System.Sprites.Get(path);
        }

        return _resolved;
    }
}
