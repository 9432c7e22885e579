using Microsoft.Xna.Framework.Graphics;
using Pellorium.Engine.Mathematics;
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
        return new XnaRectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
