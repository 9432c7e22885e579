using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Each dial and pattern riddle opened from its hotspot on its own screen, with the clues it needs held, and
/// solved there by its player.</summary>
public sealed class DialRiddleHotspotSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-dial-hotspots-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("riddle.woods.cryptex", StoryConstants.HarwenStory, "Woods.0005", null, null)]
    [InlineData("riddle.youngs.clock", StoryConstants.HarwenStory, "Youngs.0001", "clue.youngs.bar_tab", null)]
    [InlineData("riddle.studio.circles", StoryConstants.HarwenStory, "Studio.0002", null, null)]
    [InlineData("riddle.phone", StoryConstants.VardenStory, "Art.0006", "clue.art.drawer_open", "riddle.artteacher.elecpassword")]
    [InlineData("riddle.director.alex_phone", StoryConstants.VardenStory, "Director.0003", null, null)]
    public void A_dial_or_pattern_riddle_opens_from_its_screen_and_is_solved_there(string riddleId, string story, string screenId, string? needed, string? solvedBefore)
    {
        BegunSave.Write(_data, new MemoryLogger(), data =>
        {
            if (needed != null)
            {
                data.AddClue(new ClueHolder(needed, 1, story));
                data.AddCollectedClue(new ClueHolder(needed, 1, story));
            }

            // The riddle that gave the needed clue is solved, so its hotspot gives way to this one.
            if (solvedBefore != null)
            {
                data.CompletedRiddles.Add(solvedBefore);
            }
        });
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        run.OpenCaseOne();
        if (story == StoryConstants.HarwenStory)
        {
            run.SwitchToCaseTwo();
        }

        // Into the case's first place as a player enters it, then straight to the riddle's screen.
        run.Tap(run.MainMenu.Find("Tabs/PlacesTab")!);
        run.Tap(run.MainMenu.Find("Pages/Places/Place1")!);
        run.Frames(30);
        run.PeelReaction();
        run.Resolve<IOpenScreenSystem>().MoveToScreen(run.Resolve<IScreenRepository>().GetScreen(screenId)!, null);
        Assert.True(run.Host.RunUntil(() => run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue?.Id == screenId, 300), "the game opens " + screenId);
        run.Frames(30);
        run.PeelReaction();
        if (run.Scene.Find("Canvas/NewLocationPopup") is { ActiveSelf: true } popup)
        {
            run.Tap(popup.Find("Card/Close")!);
        }

        var screen = run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue!;
        Assert.Equal(screenId, screen.Id);
        var riddle = screen.Riddles.Single(r => r.Id == riddleId);

        run.Tap(ScreenPositionOf(riddle.Area));
        Assert.Equal(riddleId, run.Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue?.Id);
        RiddlePlayers.For(riddle)!.Play(run, RiddlePlayers.OpenLayout(run, riddle), riddle);
        run.Frames(40);

        Assert.True(run.IsSolved(riddleId));
        Assert.Empty(run.Errors());
    }

    /// <summary>The middle of the set cell nearest the area's centre of mass, on a 1920 × 1080 screen that the
    /// picture fills (y down).</summary>
    private static Vector2 ScreenPositionOf(bool[,] area)
    {
        int columns = area.GetLength(0), rows = area.GetLength(1);
        var cells = new List<(int X, int Y)>();
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                if (area[x, y])
                {
                    cells.Add((x, y));
                }
            }
        }

        Assert.NotEmpty(cells);
        var cx = cells.Average(c => c.X);
        var cy = cells.Average(c => c.Y);
        var (bx, by) = cells.MinBy(c => ((c.X - cx) * (c.X - cx)) + ((c.Y - cy) * (c.Y - cy)));
        return new Vector2((bx + 0.5f) / columns * 1920f, (1f - ((by + 0.5f) / rows)) * 1080f);
    }
}
