using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>One riddle opened from its hotspot on its own screen and solved there by its player, from a begun save
/// that holds the clue the riddle needs.</summary>
internal static class RiddleHotspotVisit
{
    /// <param name="solvedBefore">The riddle that gave <paramref name="needed"/>, marked solved so its hotspot gives
    /// way to this one.</param>
    public static void OpenAndSolve(string data, string riddleId, string story, string screenId, string? needed, string? solvedBefore)
    {
        BegunSave.Write(data, new MemoryLogger(), player =>
        {
            if (needed != null)
            {
                player.AddClue(new ClueHolder(needed, 1, story));
                player.AddCollectedClue(new ClueHolder(needed, 1, story));
            }

            if (solvedBefore != null)
            {
                player.CompletedRiddles.Add(solvedBefore);
            }
        });
        using var run = new SceneRun(SceneRun.ContentRoot, data);
        run.OpenCaseOne();
        if (story == StoryConstants.HarwenStory)
        {
            run.SwitchToCaseTwo();
        }

        // Into the case's first place as a player enters it (past the popup of a place the held clues opened), then
        // straight to the riddle's screen.
        run.Frames(10);
        ClosePlacePopup(run);
        run.Tap(run.MainMenu.Find("Tabs/PlacesTab")!);
        run.Tap(run.MainMenu.Find("Pages/Places/Place1")!);
        run.Frames(30);
        run.PeelReaction();
        run.Resolve<IOpenScreenSystem>().MoveToScreen(run.Resolve<IScreenRepository>().GetScreen(screenId)!, null);
        Assert.True(run.Host.RunUntil(() => run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue?.Id == screenId, 300), "the game opens " + screenId);
        run.Frames(30);
        run.PeelReaction();
        ClosePlacePopup(run);

        var screen = run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue!;
        Assert.Equal(screenId, screen.Id);
        var riddle = screen.Riddles.Single(r => r.Id == riddleId);

        run.Tap(ScreenAreas.MiddlePoint(riddle.Area));
        Assert.Equal(riddleId, run.Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue?.Id);
        RiddlePlayers.For(riddle)!.Play(run, RiddlePlayers.OpenLayout(run, riddle), riddle);
        run.Frames(40);

        Assert.True(run.IsSolved(riddleId));
        Assert.Empty(run.Errors());
    }

    private static void ClosePlacePopup(SceneRun run)
    {
        if (run.Scene.Find("Canvas/NewLocationPopup") is { ActiveSelf: true } popup)
        {
            run.Tap(popup.Find("Card/Close")!);
        }
    }
}
