namespace Pellorium.Engine.Platform.Window;

/// <summary>
/// The part of the window the game draws in. The layouts are made for landscape screens from 4:3 to 21:9; a window
/// inside that range is used whole, a narrower one (a portrait window) gets bars above and below, a wider one bars
/// at the sides, so the picture is never squeezed, stretched or cut. The bars are split evenly.
/// </summary>
public static class GameViewport
{
    public const float MinAspect = 4f / 3f;

    /// <summary>21:9 as the displays sell it (2560 x 1080).</summary>
    public const float MaxAspect = 64f / 27f;

    public static PixelRect Fit(int windowWidth, int windowHeight) => Fit(windowWidth, windowHeight, MinAspect, MaxAspect);

    public static PixelRect Fit(int windowWidth, int windowHeight, float minAspect, float maxAspect)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new PixelRect(0, 0, Math.Max(0, windowWidth), Math.Max(0, windowHeight));
        }

        var aspect = (float)windowWidth / windowHeight;
        if (aspect < minAspect)
        {
            var height = Math.Min(windowHeight, (int)MathF.Round(windowWidth / minAspect));
            return new PixelRect(0, (windowHeight - height) / 2, windowWidth, height);
        }

        if (aspect > maxAspect)
        {
            var width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * maxAspect));
            return new PixelRect((windowWidth - width) / 2, 0, width, windowHeight);
        }

        return new PixelRect(0, 0, windowWidth, windowHeight);
    }
}
