using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// The root of a UI tree. It scales a design made at <see cref="ReferenceResolution"/> to the window: the scale
/// factor blends the width ratio and the height ratio geometrically by <see cref="MatchWidthOrHeight"/>
/// (0 = follow the width, 1 = follow the height; the default 1 keeps a landscape design's vertical layout fixed and
/// lets wider screens gain room at the sides). The root rectangle becomes the screen in reference units, scaled by
/// the factor, so that world space is screen pixels with the origin at the bottom-left and y up.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 _referenceResolution = new(1920f, 1080f);
    private float _match = 1f;
    private ScreenMatchMode _matchMode;
    private Vector2 _screenSize = new(1920f, 1080f);
    private RectF? _safeArea;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            _referenceResolution = value;
            Apply();
        }
    }

    /// <summary>0 follows the width ratio, 1 the height ratio; values between blend them (clamped to 0..1).</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Expand keeps the whole reference resolution on screen at any aspect, so a layout made for 16:9
    /// is neither cut nor overlapped on a narrower screen.</summary>
    public ScreenMatchMode ScreenMatchMode
    {
        get => _matchMode;
        set
        {
            _matchMode = value;
            Apply();
        }
    }

    /// <summary>The window's drawable size in pixels; the host sets it at start and on every resize.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            _screenSize = value;
            Apply();
        }
    }

    /// <summary>The part of the screen free of notches, in pixels from the bottom-left; the full window unless set.</summary>
    public RectF SafeArea
    {
        get => _safeArea ?? new RectF(0f, 0f, _screenSize.X, _screenSize.Y);
        set => _safeArea = value;
    }

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>Converts a screen point (pixels, y down) to world space (pixels, y up).</summary>
    public Vector2 ScreenToWorld(Vector2 screenYDown) => new(screenYDown.X, _screenSize.Y - screenYDown.Y);

    /// <summary>Converts a world point (pixels, y up) to a screen point (pixels, y down).</summary>
    public Vector2 WorldToScreen(Vector2 world) => new(world.X, _screenSize.Y - world.Y);

    /// <summary>Converts a screen point (y down) to <paramref name="rect"/>'s local space, whose origin is its pivot.
    /// False when the rectangle's transform cannot be inverted (a zero scale).</summary>
    public bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 local)
    {
        local = rect.InverseTransformPoint(ScreenToWorld(screenPoint));
        return Matrix3x2.Invert(rect.LocalToWorldMatrix, out _);
    }

    /// <summary>The screen rectangle (y down) covered by a world-space rectangle.</summary>
    public RectF WorldToScreenRect(RectF world) => new(world.X, _screenSize.Y - world.YMax, world.Width, world.Height);

    /// <summary>Computes the scale factor for a screen, reference resolution and mode.</summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, float match, ScreenMatchMode mode)
    {
        if (mode != ScreenMatchMode.Expand || screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f)
        {
            return ComputeScaleFactor(screen, reference, match);
        }

        return MathF.Min(screen.X / reference.X, screen.Y / reference.Y);
    }

    /// <summary>Computes the scale factor for a screen and reference resolution.</summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(match, 0f, 1f));
    }

    protected internal override void Awake() => Apply();

    /// <summary>Re-applies the sizing to the root rectangle; the UI system calls it each frame (cheap when unchanged).</summary>
    internal void Apply()
    {
        if (GameObject == null)
        {
            return;
        }

        ScaleFactor = ComputeScaleFactor(_screenSize, _referenceResolution, _match, _matchMode);
        var rect = RectTransform;
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalRotation = 0f;
        rect.SizeDelta = _screenSize / ScaleFactor;
        rect.LocalScale = new Vector2(ScaleFactor, ScaleFactor);
    }
}
