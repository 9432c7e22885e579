/*
 * Runs a small app through the desktop runner, which draws shapes at fixed coordinates, saves a
 * screenshot and exits. The test then decodes the picture and samples pixels inside and just
 * outside the shapes, relying on drawing coordinates matching screenshot pixels. The app also
 * hands back the draw call count, which shows how the quads and text were batched. Shapes keep
 * clear of one another on a black background, so a sample tells about one shape only.
 */
using System.Numerics;
using Pellorium.Engine.Desktop.Diagnostics;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Draws known shapes in a real window and reads the pixels back.</summary>
[Collection(InProcessMonoGameCollection.Name)]
public sealed class RendererSmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-render-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public void Quads_clips_alpha_and_text_land_where_and_how_they_should()
    {
        var shot = Path.Combine(_temp, "shapes.png");
        var app = new ShapesApp(shot);
        using var log = new StringWriter();
        // Blocks until the app asks to exit. The log goes into a string so that a failing exit
        // code can show it.
        var exitCode = DesktopRunner.Run(app, new DesktopGameOptions { Audio = false, FixedTime = true }, new TextWriterLogger(log), log);

        Assert.True(exitCode == 0, log.ToString());
        var image = PngDecoder.Decode(File.ReadAllBytes(shot));
        (int R, int G, int B) At(int x, int y)
        {
            // Pixels are stored row by row with four bytes each: in a 1280-wide image (150, 125)
            // starts at byte (125 * 1280 + 150) * 4 = 640600.
            var i = ((y * image.Width) + x) * 4;
            return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
        }

        Assert.Equal((255, 0, 0), At(150, 125));
        Assert.Equal((0, 0, 0), At(205, 125));

        // The green bar was turned 90° clockwise about its top-left corner: it hangs down-left of (400, 100).
        Assert.Equal((0, 255, 0), At(390, 150));
        // This point would be green if the 100 by 20 bar had been drawn without its rotation.
        Assert.Equal((0, 0, 0), At(450, 110));

        // Only the part inside the clip rectangle is drawn.
        Assert.Equal((0, 0, 255), At(625, 125));
        // The three black samples lie inside the blue quad, which spans 575 to 700 by 75 to 200,
        // so only the clip can have removed them.
        Assert.Equal((0, 0, 0), At(590, 125));
        Assert.Equal((0, 0, 0), At(660, 125));
        Assert.Equal((0, 0, 0), At(625, 160));

        // Mirrored quad: the texture's left (white) texel shows on the right.
        Assert.Equal((255, 255, 255), At(897, 125));
        // Both samples sit 3 pixels from an end of the quad, far from the middle where the two
        // texels meet.
        Assert.Equal((255, 0, 0), At(803, 125));

        // Half-transparent white tint and a half-transparent red texture, both over black.
        Assert.InRange(At(1050, 125).R, 120, 135);
        // Half of 255 is about 128; the range leaves room for rounding.
        Assert.InRange(At(1050, 125).G, 120, 135);
        var red = At(1050, 225);
        Assert.InRange(red.R, 120, 135);
        Assert.Equal(0, red.G);

        Assert.True(CountBright(image, 100, 400, 200, 60) > 150, "The text did not render");
        // White quads, the clipped quad, the texture, then the text with the half-white quad after it (drawn from the
        // font atlas's white block, so it joins the text's batch), then the red texture.
        Assert.Equal(5, app.DrawCalls);
    }

    private static int CountBright(DecodedImage image, int left, int top, int width, int height)
    {
        // Testing the red channel alone is enough, because the text is white on black and nothing
        // else is drawn in this area.
        var bright = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                bright += image.Rgba[((y * image.Width) + x) * 4] > 200 ? 1 : 0;
            }
        }

        return bright;
    }

    private sealed class ShapesApp(string shot) : IDesktopApp
    {
        private static readonly RectF Whole = new(0, 0, 1, 1);
        private IDesktopHost? _host;
        private ITexture? _pair;
        private ITexture? _halfRed;
        private IFont? _font;
        private int _frames;

        public int DrawCalls { get; private set; }

        public void Initialize(DesktopServices services)
        {
            services.ClearColor = Color.Black;
            _host = services.Host;
            _pair = services.Graphics.CreateTexture(2, 1, [255, 255, 255, 255, 255, 0, 0, 255]);
            _halfRed = services.Graphics.CreateTexture(1, 1, [255, 0, 0, 128]);
            _font = services.Graphics.CreateFont("Fonts/DejaVuSans", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "Fonts", "DejaVuSans.ttf")));
        }

        public void Frame(float dt, InputFrame input)
        {
            _frames++;
            // The draw call count belongs to a frame already drawn, so it is read on the second
            // call, after the shapes have been through Draw once.
            if (_frames == 2)
            {
                DrawCalls = _host!.LastFrameDrawCalls;
                _host.RequestScreenshot(shot);
                _host.RequestExit();
            }
        }

        public void Draw(IRenderer renderer)
        {
            renderer.DrawQuad(null, Rect(100, 100, 100, 50), Whole, new Color(1, 0, 0));
            // Corners run top-left, top-right, bottom-right, bottom-left as seen by the texture.
            // Here the top edge points down the screen, which is the quarter turn.
            renderer.DrawQuad(null, new Quad(new(400, 100), new(400, 200), new(380, 200), new(380, 100)), Whole, new Color(0, 1, 0));
            renderer.PushClip(new RectF(600, 100, 50, 50));
            renderer.DrawQuad(null, Rect(575, 75, 125, 125), Whole, new Color(0, 0, 1));
            renderer.PopClip();
            // The left corners are at x = 900 and the right ones at 800, so the picture is flipped
            // horizontally.
            renderer.DrawQuad(_pair, new Quad(new(900, 100), new(800, 100), new(800, 150), new(900, 150)), Whole, Color.White);
            renderer.DrawText(_font!, "Test", 48, new Vector2(100, 400), Color.White);
            renderer.DrawQuad(null, Rect(1000, 100, 100, 50), Whole, Color.White.WithAlpha(0.5f));
            renderer.DrawQuad(_halfRed, Rect(1000, 200, 100, 50), Whole, Color.White);
        }

        public void Exit()
        {
            // The textures are still null if Initialize failed before creating them.
            _pair?.Dispose();
            _halfRed?.Dispose();
        }

        private static Quad Rect(float x, float y, float w, float h) => new(new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h));
    }
}
