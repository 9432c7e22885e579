using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Pellorium.Engine.Desktop.Rendering;

public sealed partial class MonoGameRenderer
{
    public void PushClip(RectF screenRect)
    {
        _clips.Push(_clip);
        ChangeClip(_clip.Intersect(screenRect));
    }

    public void PopClip()
    {
        // An unbalanced pop must not throw in the middle of a frame; it falls back to the full screen.
        ChangeClip(_clips.Count > 0 ? _clips.Pop() : _screen);
    }

    /// <summary>Covers the whole frame with <paramref name="color"/> (the game's backdrop inside letterbox bars).</summary>
    public void FillScreen(Pellorium.Engine.Mathematics.Color color)
    {
        var size = new System.Numerics.Vector2(_screen.Width, _screen.Height);
        DrawQuad(null, new Quad(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(size.X, 0), size, new System.Numerics.Vector2(0, size.Y)), new RectF(0, 0, 1, 1), color);
    }

    private void ChangeClip(RectF clip)
    {
        if (clip == _clip)
        {
            return;
        }

        _clip = clip;
        if (!_inFrame)
        {
            return;
        }

        _batch.End();
        BeginBatch();
    }

    private void BeginBatch()
    {
        _device.ScissorRectangle = ToScissor(_clip);
        _batch.Begin(
            SpriteSortMode.Deferred,
            BlendState.AlphaBlend,
            SamplerState.LinearClamp,
            DepthStencilState.None,
            _scissorState);
    }

    private XnaRectangle ToScissor(RectF clip)
    {
        // Cover every pixel the clip touches, and never reach outside the back buffer.
        var left = (int)MathF.Floor(MathF.Max(clip.XMin, _screen.XMin));
        var top = (int)MathF.Floor(MathF.Max(clip.YMin, _screen.YMin));
        var right = (int)MathF.Ceiling(MathF.Min(clip.XMax, _screen.XMax));
        var bottom = (int)MathF.Ceiling(MathF.Min(clip.YMax, _screen.YMax));
        // The scissor is in back-buffer pixels, the clip in viewport pixels.
        return new XnaRectangle(left + _originX, top + _originY, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
