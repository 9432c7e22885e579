using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;
using EngineColor = Pellorium.Engine.Mathematics.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>
/// Draws through one deferred SpriteBatch, so consecutive quads and glyphs that share a texture go out in one draw
/// call; each clip change ends the batch and starts another with a new scissor rectangle. Texture coordinates are
/// rounded to whole texels (SpriteBatch takes an integer source rectangle); see <see cref="QuadPlacement"/> for
/// which quads draw exactly.
/// </summary>
public sealed partial class MonoGameRenderer : IRenderer, IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private readonly RasterizerState _scissorState;
    private readonly Stack<RectF> _clips = new();
    private RectF _screen;
    private RectF _clip;
    private bool _inFrame;
    private long _drawCallsAtStart;
    private Texture2D? _lastTextPage;
    private int _originX;
    private int _originY;

    public MonoGameRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([Microsoft.Xna.Framework.Color.White]);
        _scissorState = new RasterizerState { CullMode = CullMode.None, ScissorTestEnable = true };
    }

    /// <summary>Draw calls issued between the last <see cref="BeginFrame(int, int)"/> and <see cref="EndFrame"/>.</summary>
    public int LastFrameDrawCalls { get; private set; }

    /// <summary>Starts a frame covering the whole back buffer with no clip.</summary>
    public void BeginFrame(int width, int height) => BeginFrame(width, height, 0, 0);

    /// <summary>Starts a frame drawn into the device's viewport of <paramref name="width"/> x
    /// <paramref name="height"/> that starts at <paramref name="originX"/>, <paramref name="originY"/> in the back
    /// buffer; clips stay in viewport pixels.</summary>
    public void BeginFrame(int width, int height, int originX, int originY)
    {
        _originX = originX;
        _originY = originY;
        _clips.Clear();
        _screen = new RectF(0, 0, width, height);
        _clip = _screen;
        _inFrame = true;
        _drawCallsAtStart = _device.Metrics.DrawCount;
        _lastTextPage = null;
        BeginBatch();
    }

    public void EndFrame()
    {
        if (!_inFrame)
        {
            return;
        }

        _batch.End();
        _inFrame = false;
        LastFrameDrawCalls = (int)(_device.Metrics.DrawCount - _drawCallsAtStart);
    }

    public void DrawQuad(ITexture? texture, in Quad quad, RectF uv, EngineColor color)
    {
        if (!_inFrame || _clip.Width <= 0f || _clip.Height <= 0f || color.A <= 0f)
        {
            return;
        }

        var placement = QuadPlacement.From(quad);
        var effects = placement.FlipVertically ? SpriteEffects.FlipVertically : SpriteEffects.None;
        Texture2D target;
        XnaRectangle source;
        if (texture is null)
        {
            // A solid quad right after text takes the white texels of that font's atlas, so the batch goes on.
            target = _lastTextPage ?? _white;
            source = _lastTextPage is null ? new XnaRectangle(0, 0, 1, 1) : new XnaRectangle(1, 1, 2, 2);
        }
        else
        {
            target = Unwrap(texture);
            source = SourceRectangle(target, uv, ref effects);
            _lastTextPage = null;
        }

        var scale = new XnaVector2(placement.Size.X / source.Width, placement.Size.Y / source.Height);
        _batch.Draw(
            target,
            new XnaVector2(placement.Position.X, placement.Position.Y),
            source,
            ColorConversion.ToPremultiplied(color),
            placement.Rotation,
            XnaVector2.Zero,
            scale,
            effects,
            0f);
    }

    public void DrawText(IFont font, string text, float size, System.Numerics.Vector2 position, EngineColor color, float rotation = 0f)
    {
        if (!_inFrame || text.Length == 0 || _clip.Width <= 0f || _clip.Height <= 0f || color.A <= 0f)
        {
            return;
        }

        if (font is not MonoGameFont stashFont)
        {
            throw new ArgumentException($"Font '{font.Path}' was not created by this backend's graphics factory", nameof(font));
        }

        stashFont.SizedFont(size).DrawText(
            _batch,
            text,
            new XnaVector2(position.X, position.Y),
            ColorConversion.ToPremultiplied(color),
            rotation: rotation,
            origin: XnaVector2.Zero);
        _lastTextPage = stashFont.DrawsFromFirstPageOnly ? stashFont.FirstPage : null;
    }

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _scissorState.Dispose();
    }

    private static Texture2D Unwrap(ITexture texture) => texture is MonoGameTexture own
        ? own.Texture
        : throw new ArgumentException("Texture was not created by this backend's graphics factory", nameof(texture));

    private static XnaRectangle SourceRectangle(Texture2D texture, RectF uv, ref SpriteEffects effects)
    {
        // A negative extent in uv mirrors the picture on that axis.
        var u0 = uv.Width >= 0f ? uv.X : uv.X + uv.Width;
        var v0 = uv.Height >= 0f ? uv.Y : uv.Y + uv.Height;
        if (uv.Width < 0f)
        {
            effects ^= SpriteEffects.FlipHorizontally;
        }

        if (uv.Height < 0f)
        {
            effects ^= SpriteEffects.FlipVertically;
        }

        var x = (int)MathF.Round(u0 * texture.Width);
        var y = (int)MathF.Round(v0 * texture.Height);
        var w = Math.Max(1, (int)MathF.Round(MathF.Abs(uv.Width) * texture.Width));
        var h = Math.Max(1, (int)MathF.Round(MathF.Abs(uv.Height) * texture.Height));
        return new XnaRectangle(x, y, w, h);
    }
}
