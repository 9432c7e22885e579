/*
 * For each story, Run paints three PNG sheets: screens with their states, icons with portraits,
 * and larger portraits alone. Image paths come from the game's own path services and are mapped to
 * PNG files by the layout. SheetPainter places the tiles, and for screens it calls back into
 * DrawTaps, which tints the grid cells of each hotspot. Each sheet is saved and disposed before
 * the next one starts.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;
using Pellorium.ContentTool.Sheets;
using Pellorium.ContentTool.Sources;
using SkiaSharp;

namespace Pellorium.ContentTool.Commands;

/// <summary>"sheet": contact sheets to look at the art as a player meets it: every screen of each story with the
/// tap cells of its hotspots tinted (riddles red, clue spots yellow, moves green, reactions blue), and every clue
/// icon, portrait and reward of each story.</summary>
internal static class SheetCommand
{
    /// <summary>
    /// The last byte is alpha: 0x70 is 112 of 255, about 44 percent, so the art stays visible under
    /// the tint.
    /// </summary>
    private static readonly SKColor RiddleTint = new(0xFF, 0x30, 0x30, 0x70);
    private static readonly SKColor ClueTint = new(0xFF, 0xE0, 0x30, 0x70);
    private static readonly SKColor MoveTint = new(0x30, 0xFF, 0x60, 0x60);
    private static readonly SKColor ReactionTint = new(0x40, 0x90, 0xFF, 0x70);

    public static int Run(ContentLayout layout, string outputFolder, TextWriter output)
    {
        var set = new ContentSourceReader(layout).Read();
        var screens = new ScreenSpritePathRepository();
        var paths = new ResourcePathService();
        foreach (var story in set.Stories)
        {
            // The prefix becomes part of the three file names, so stories with equal prefixes
            // would write to the same paths.
            var prefix = story.Story.ResourcesPrefix ?? story.Story.Id;
            // The painter is told its tile count up front, so this sum must match the Add calls
            // below. Three screens with 0, 1 and 2 additional states give 1 + 2 + 3 = 6 tiles.
            var tiles = story.Screens.Sum(s => 1 + s.AdditionalStates.Count);
            using (var sheet = new SheetPainter(480, 270, 4, tiles))
            {
                foreach (var screen in story.Screens)
                {
                    sheet.Add(layout.PngFor(screens.GetSpritePath(screen)) + "", screen.Id, (canvas, area) => DrawTaps(canvas, area, screen));
                    foreach (var state in screen.AdditionalStates)
                    {
                        // State tiles get no tap overlay; the grids belong to the screen and are
                        // drawn on its main tile.
                        sheet.Add(layout.PngFor(screens.GetSpritePath(screen.Location, state)), state.Path ?? "");
                    }
                }

                Save(sheet, outputFolder, $"screens-{prefix}.png", output);
            }

            // A clue contributes its own id first and then its alternative amount icons. Distinct
            // keeps an icon shared by several clues from taking more than one tile.
            var icons = story.Clues.Where(c => !c.IsFake).SelectMany(c => c.AlternativeItemAmountIcons.Prepend(c.Id)).Distinct().ToArray();
            var pictures = icons.Select(key => (layout.PngFor(paths.GetClueIconPath(key)), key))
                .Concat(story.Rewards.Select(r => (layout.PngFor(paths.GetRewardIconPath(story.Story.ResourcesPrefix, r.Id)), r.Id)))
                .ToArray();
            // The suspects are counted here because AddPortraits adds one tile for each of them
            // after the pictures.
            using (var sheet = new SheetPainter(200, 200, 8, pictures.Length + story.Suspects.Count))
            {
                foreach (var (file, caption) in pictures)
                {
                    sheet.Add(file, caption);
                }

                AddPortraits(sheet, story, layout, paths);

                Save(sheet, outputFolder, $"icons-{prefix}.png", output);
            }

            using (var sheet = new SheetPainter(400, 400, 3, story.Suspects.Count))
            {
                AddPortraits(sheet, story, layout, paths);
                Save(sheet, outputFolder, $"portraits-{prefix}.png", output);
            }
        }

        return ContentToolApp.Success;
    }

    private static void AddPortraits(SheetPainter sheet, StorySource story, ContentLayout layout, ResourcePathService paths)
    {
        foreach (var suspect in story.Suspects)
        {
            var folder = paths.GetSuspectAvatarPath(suspect.Id);
            // A portrait is stored as four images named 0 to 3 in the suspect's folder, and the
            // painter combines them into one tile.
            sheet.AddQuarters(Enumerable.Range(0, 4).Select(i => layout.PngFor($"{folder}/{i}")).ToArray(), suspect.Id);
        }
    }

    private static void Save(SheetPainter sheet, string folder, string name, TextWriter output)
    {
        var path = Path.Combine(folder, name);
        sheet.Save(path);
        output.WriteLine($"Wrote {path}.");
    }

    private static void DrawTaps(SKCanvas canvas, SKRect area, ScreenEntity screen)
    {
        // Later groups are painted over earlier ones, so where hotspots overlap the colours blend,
        // with reactions on top.
        foreach (var riddle in screen.Riddles)
        {
            Tint(canvas, area, riddle.Area, RiddleTint);
        }

        foreach (var spot in screen.AreaClueHolders)
        {
            Tint(canvas, area, spot.Area, ClueTint);
        }

        foreach (var move in screen.Transitions)
        {
            Tint(canvas, area, move.Area, MoveTint);
        }

        foreach (var reaction in screen.Reactions)
        {
            Tint(canvas, area, reaction.Area, ReactionTint);
        }
    }

    /// <summary>
    /// The first grid dimension is the column and the second the row. Cell size follows from the
    /// grid, so grids of different resolutions still fill the same area.
    /// </summary>
    private static void Tint(SKCanvas canvas, SKRect area, bool[,] grid, SKColor color)
    {
        var columns = grid.GetLength(0);
        var rows = grid.GetLength(1);
        var width = area.Width / columns;
        var height = area.Height / rows;
        using var fill = new SKPaint { Color = color };
        using var edge = new SKPaint { Color = color.WithAlpha(0xFF), IsStroke = true, StrokeWidth = 1 };
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                if (grid[x, y])
                {
                    // Grid rows count up from the bottom while canvas y grows downward, hence the
                    // subtraction. In a 480 by 270 area at the origin with a 16 by 9 grid, cells
                    // are 30 by 30 and grid[0, 0] spans y 240 to 270.
                    var cell = SKRect.Create(area.Left + x * width, area.Bottom - (y + 1) * height, width, height);
                    canvas.DrawRect(cell, fill);
                    canvas.DrawRect(cell, edge);
                }
            }
        }
    }
}
