using EngineColor = Pellorium.Engine.Mathematics.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>Engine colours are straight alpha; SpriteBatch's default blend wants tints premultiplied.</summary>
public static class ColorConversion
{
    public static XnaColor ToPremultiplied(EngineColor color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new XnaColor(Math.Clamp(color.R, 0f, 1f) * a, Math.Clamp(color.G, 0f, 1f) * a, Math.Clamp(color.B, 0f, 1f) * a, a);
    }

    /// <summary>Premultiplies RGBA8 pixels in place, rounding like the GPU would.</summary>
    public static void PremultiplyInPlace(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255)
            {
                continue;
            }

            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }
}
