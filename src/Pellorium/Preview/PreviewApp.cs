/*
 * Shows a picture that covers the window and a caption on a translucent panel, until Escape asks
 * the host to exit. The constructor starts a task that decodes the picture and reads the font, and
 * Initialize waits for it before creating the texture and font. Initialize has to run before Frame
 * and Draw, because both rely on the host it stores and Draw also needs the texture and font.
 */
using System.Numerics;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Preview;

/// <summary>A stand-in app until the engine loop is plugged in: a background picture and one caption.</summary>
public sealed class PreviewApp : IDesktopApp
{
    private const string Caption = "Pellorium — engine preview";
    private const float CaptionSize = 40f;

    /// <summary>
    /// Kept without an extension: the constructor adds ".ttf" to read the file, while Initialize
    /// hands the bare path to CreateFont.
    /// </summary>
    private static readonly string FontPath = Path.Combine("Fonts", "DejaVuSans");

    private readonly Task<(DecodedImage Background, byte[] Font)> _loading;
    private IDesktopHost? _host;
    private ITexture? _background;
    private IFont? _font;
    private bool _quitRequested;

    public PreviewApp(string contentDirectory)
    {
        // Decoding off the loop thread overlaps with the window opening, as the engine's asset loading will.
        _loading = Task.Run(() => (
            PngDecoder.Decode(File.ReadAllBytes(Path.Combine(contentDirectory, "Sprites", "Placeholder", "Background.png"))),
            File.ReadAllBytes(Path.Combine(contentDirectory, FontPath + ".ttf"))));
    }

    public void Initialize(DesktopServices services)
    {
        _host = services.Host;
        // Blocks until the task has finished. If loading failed, this rethrows the original
        // exception, such as a missing file, instead of an AggregateException.
        var (image, font) = _loading.GetAwaiter().GetResult();
        _background = services.Graphics.CreateTexture(image.Width, image.Height, image.Rgba);
        _font = services.Graphics.CreateFont(FontPath, font);
    }

    public void Frame(float dt, InputFrame input)
    {
        foreach (var key in input.Keys)
        {
            // Escape is the back key; with nothing to go back to, it closes the preview.
            if (key is { Key: Key.Escape, Down: true } && !_quitRequested)
            {
                // Remembered so that further Escape presses do not request the exit again.
                _quitRequested = true;
                _host!.RequestExit();
            }
        }
    }

    public void Draw(IRenderer renderer)
    {
        var size = _host!.WindowSize;
        DrawCovering(renderer, _background!, size);

        var textWidth = _font!.MeasureWidth(Caption, CaptionSize);
        var lineHeight = _font.LineHeight(CaptionSize);
        var origin = new Vector2(size.X * 0.06f, size.Y * 0.78f);
        var padding = new Vector2(28f, 16f);
        // The text starts at origin, so the panel begins one padding before it and grows by two
        // paddings in each direction.
        var panel = new RectF(origin.X - padding.X, origin.Y - padding.Y, textWidth + (2 * padding.X), lineHeight + (2 * padding.Y));
        renderer.DrawQuad(null, Corners(panel), new RectF(0, 0, 1, 1), new Color(0.02f, 0.03f, 0.05f, 0.55f));
        // A strip 3 units high along the inside of the panel's YMax edge; it is drawn after the
        // panel so that it lies on top.
        renderer.DrawQuad(null, Corners(new RectF(panel.X, panel.YMax - 3f, panel.Width, 3f)), new RectF(0, 0, 1, 1), Color.FromHex("#C9A45C"));
        renderer.DrawText(_font, Caption, CaptionSize, origin, new Color(0.93f, 0.9f, 0.84f));
    }

    public void Exit()
    {
        _background?.Dispose();
    }

    private static void DrawCovering(IRenderer renderer, ITexture texture, Vector2 window)
    {
        // Fill the window and crop the overflow, like a background that keeps its proportions.
        var scale = MathF.Max(window.X / texture.Width, window.Y / texture.Height);
        var drawn = new Vector2(texture.Width * scale, texture.Height * scale);
        // Zero on the axis that fits and negative on the one that overflows, which crops both
        // sides equally. A 1920×1080 picture in a 1000×1000 window is drawn about 1778 wide, so
        // min.X is about -389.
        var min = (window - drawn) * 0.5f;
        renderer.DrawQuad(texture, Corners(new RectF(min.X, min.Y, drawn.X, drawn.Y)), new RectF(0, 0, 1, 1), Color.White);
    }

    /// <summary>
    /// The corners go round the rectangle, starting at Min and changing X first; swapping two of
    /// them would make the outline cross itself.
    /// </summary>
    private static Quad Corners(RectF rect) =>
        new(rect.Min, new Vector2(rect.XMax, rect.YMin), rect.Max, new Vector2(rect.XMin, rect.YMax));
}
