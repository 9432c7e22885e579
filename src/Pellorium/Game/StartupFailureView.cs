/*
 * Draws a plain start-up error screen using only a renderer and one font read directly from the
 * content folder. The constructor fixes the text and tries to load the font; Draw then wraps and
 * stacks the lines on each call, and WantsToQuit looks for the Escape press. A font that cannot be
 * loaded is logged and leaves only the coloured background, while Escape still works.
 */
using System.Numerics;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;
using Pellorium.IO;

namespace Pellorium.Game;

/// <summary>
/// What the window shows when the game cannot start: the reason in plain words and where the log is, drawn straight
/// through the renderer so that it works even when scenes, layouts or content are what failed. Escape quits.
/// </summary>
internal sealed class StartupFailureView
{
    private const float TitleSize = 40f;
    private const float BodySize = 22f;

    private readonly IFont? _font;
    private readonly string[] _lines;

    public StartupFailureView(IGraphicsFactory graphics, string contentDirectory, Exception exception, ILogger logger)
    {
        // The first entry is the title, which Draw recognises by its index and gives the larger
        // size and its own colour.
        _lines =
        [
            "Pellorium could not start.",
            exception.Message,
            "The details are in logs/pellorium.log in the data folder. Press Escape to quit.",
        ];
        var fontFile = Path.Combine(contentDirectory, "Fonts", "DejaVuSans.ttf");
        try
        {
            var bytes = BoundedFile.ReadAllBytes(fontFile, ContentLimits.FontBytes);
            // A problem found in the bytes is thrown as InvalidDataException so that it lands in
            // the catch below, like a missing or unreadable file.
            _font = FontFileCheck.Problem(bytes) is { } problem
                ? throw new InvalidDataException(problem)
                : graphics.CreateFont("Fonts/DejaVuSans", bytes);
        }
        catch (Exception fontError) when (fontError is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException)
        {
            // Not rethrown: the game has already failed, and this screen should still open. _font
            // stays null, which Draw checks.
            logger.Error("Game", $"The error screen has no font ({fontFile}): {fontError.Message}");
        }
    }

    public bool WantsToQuit(InputFrame input)
    {
        foreach (var key in input.Keys)
        {
            // Matches the key going down, so an event for its release does not quit.
            if (key is { Key: Key.Escape, Down: true })
            {
                return true;
            }
        }

        return false;
    }

    public void Draw(IRenderer renderer, Vector2 window)
    {
        // One untextured quad over the whole window, with its corners in order around the edge; it
        // is drawn first so that the text lies on top.
        renderer.DrawQuad(null, new Quad(Vector2.Zero, new Vector2(window.X, 0), window, new Vector2(0, window.Y)), new RectF(0, 0, 1, 1), new Color(0.12f, 0.05f, 0.05f));
        if (_font is null)
        {
            return;
        }

        // The text starts 8% in and is 84% wide, which leaves an equal margin on the right: in a
        // window 1000 wide it runs from 80 to 920.
        var position = new Vector2(window.X * 0.08f, window.Y * 0.3f);
        var width = window.X * 0.84f;
        for (var i = 0; i < _lines.Length; i++)
        {
            var size = i == 0 ? TitleSize : BodySize;
            var colour = i == 0 ? new Color(1f, 0.85f, 0.8f) : new Color(0.9f, 0.88f, 0.85f);
            foreach (var line in Wrap(_lines[i], size, width))
            {
                renderer.DrawText(_font, line, size, position, colour);
                position.Y += _font.LineHeight(size) * 1.2f;
            }

            // Adds half a line height between entries, on top of the 1.2 spacing used for the
            // wrapped rows within one.
            position.Y += _font.LineHeight(size) * 0.5f;
        }
    }

    /// <summary>
    /// Fills each row with as many words as fit, breaking only at spaces. Draw calls it only after
    /// its font check, which is why _font can be used here without another.
    /// </summary>
    private IEnumerable<string> Wrap(string text, float size, float width)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            // The length test keeps an empty row from being returned when the first word alone is
            // too wide; such a word gets a row to itself and runs past the width.
            if (line.Length > 0 && _font!.MeasureWidth(candidate, size) > width)
            {
                yield return line;
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        // The last row is still pending when the words run out; for an empty text this returns one
        // empty row, which keeps its height on the screen.
        yield return line;
    }
}
