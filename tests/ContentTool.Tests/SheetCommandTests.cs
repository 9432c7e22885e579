/*
 * Runs the sheet command on a small one-story project and inspects the PNG files it writes. The
 * test creates no picture files at all, so the command must draw its sheets without them and still
 * return Success. The story's ResourcesPrefix, v, ends each file name; the screens sheet is
 * checked by width and pixels, the icon and portrait sheets only for being there.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;
using SkiaSharp;

namespace Pellorium.ContentTool.Tests;

public sealed class SheetCommandTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "content-sheet-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Sheets_are_written_per_story_and_a_missing_picture_is_crossed_out_not_fatal()
    {
        var source = Path.Combine(_root, "content-src");
        Directory.CreateDirectory(Path.Combine(source, "stories"));
        File.WriteAllText(Path.Combine(source, "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(source, "stories", "one.yaml"), """
            Story: { Id: story.pellory.varden, ResourcesPrefix: v }
            Locations: [ { Name: Hall } ]
            Clues: [ { Id: clue.a }, { Id: clue.b, IsFake: true } ]
            Screens:
              - Id: Hall.0001
                Location: Hall
                AreaClueHolders:
                  - { Clue: clue.a, Area: { Rect: [0, 0, 960, 540] } }
                AdditionalStates: [ { Path: Hall.0001_lit } ]
            Suspects: [ { Id: suspect.x } ]
            """);
        var output = Path.Combine(_root, "sheets");

        var code = SheetCommand.Run(new ContentLayout(source, Path.Combine(_root, "content")), output, TextWriter.Null);

        Assert.Equal(ContentToolApp.Success, code);
        using var screens = SKBitmap.Decode(Path.Combine(output, "screens-v.png"));
        // Four tiles of 480 pixels, each followed by a gap of 8, plus the left margin of 8, make
        // 1960. The sheet keeps this width although the story has only a screen and one state to
        // show.
        Assert.Equal((480 + 8) * 4 + 8, screens.Width);
        // The clue spot covers the picture's top-left quarter, so the first tile is tinted there and not below it.
        Assert.True(screens.GetPixel(60, 40).Red > screens.GetPixel(60, 250).Red);
        // The state's picture is missing: its tile carries the red cross (the diagonal passes the tile's centre).
        var cross = screens.GetPixel(8 + 488 + 240, 8 + 135);
        Assert.True(cross.Red > 200 && cross.Green < 80, cross.ToString());
        Assert.True(File.Exists(Path.Combine(output, "icons-v.png")));
        Assert.True(File.Exists(Path.Combine(output, "portraits-v.png")));
    }
}
