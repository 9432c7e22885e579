/*
 * Follows one clue from a tap on the picture to the stored save and into a second run over the
 * same data folder. The first run goes from the places tab to a screen, clears the greeting, taps
 * the clue's area, checks the player data and then the stored text, and leaves by the back key.
 * The second run starts in the launcher and must still hold the clue. ScreenPositionOf turns an
 * area's cell grid into a tap position, and the case two exploration tests use it too.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case one played through the real input path: pointer taps and the back key, as a player does.</summary>
public sealed class ExplorationSceneTests : IDisposable
{
    private const string VardenStory = "story.pellory.varden";
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-explore-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void A_clue_tapped_on_the_first_screen_is_saved_and_still_held_after_leaving_and_restarting()
    {
        using (var run = new SceneRun(SceneRun.ContentRoot, _data))
        {
            OpenCaseOne(run);
            run.Tap(run.Find("Canvas/MainMenu/Tabs/PlacesTab"));
            run.Tap(run.Find("Canvas/MainMenu/Pages/Places/Place1"));
            run.Frames(30);

            var screen = Resolve<IOpenedScreenContainer>(run).CurrentScreen.CurrentValue;
            Assert.Equal("Art.0004", screen?.Id);
            Assert.True(run.Find("Canvas/Screens").ActiveSelf);

            // The place greets the player first: Bram says his line aloud in the player's language, and the portrait
            // and the line go in two taps, the voice with the line.
            var voice = run.Find("Sounds/ReactionVoice").GetComponent<AudioSource>()!;
            Assert.Equal($"Sounds/Voices/{LocalizationConstants.ToSupported(PlayerData(run).Language)}/reaction.art.1", voice.Clip);
            Assert.True(voice.IsPlaying);
            // The greeting has to be cleared before the clue is tapped; the returned count proves
            // that it took exactly two taps.
            Assert.Equal(2, run.PeelReaction());
            Assert.False(voice.IsPlaying);

            var spot = screen!.AreaClueHolders.Single(holder => holder.Clue?.Id == "clue.art.scrap_1");
            run.Tap(ScreenPositionOf(spot.Area));

            var held = Assert.Single(PlayerData(run).Clues, holder => holder.ClueId == "clue.art.scrap_1");
            Assert.Equal(VardenStory, held.StoryId);
            // The clue is in the player data at once, but the stored text is read only after these
            // frames, since the write may come later than the tap.
            run.Frames(31);
            var saved = Resolve<IKeyValueStorage>(run).GetString(SaveConstants.PlayerDataKey);
            Assert.Contains("clue.art.scrap_1", saved, StringComparison.Ordinal);

            // The first press goes back from the screen to the main menu, and the second leaves
            // the case for the launcher.
            run.Press(Key.Escape);
            Assert.True(run.Find("Canvas/MainMenu").ActiveSelf);
            run.Press(Key.Escape);
            Assert.True(run.Host.RunUntil(() => run.Scene.Name == SceneConstants.LaunchScene, 300));
            Assert.Empty(run.Errors());
        }

        using var restarted = new SceneRun(SceneRun.ContentRoot, _data);
        restarted.Frames(5);
        Assert.Equal(SceneConstants.LaunchScene, restarted.Scene.Name);
        Assert.Contains(PlayerData(restarted).Clues, holder => holder.ClueId == "clue.art.scrap_1" && holder.StoryId == VardenStory);
    }

    private static void OpenCaseOne(SceneRun run)
    {
        run.OpenCaseOne();
    }

    /// <summary>The middle of the first set cell of the area, on a 1920 × 1080 screen that the picture fills (y down).</summary>
    internal static Vector2 ScreenPositionOf(bool[,] area)
    {
        // The first dimension is x and the second is y. The scan goes down one column before
        // moving right, so with (3, 0) and (1, 5) set it picks (1, 5). An area with no set cell
        // throws, so a test cannot tap at a meaningless point.
        int columns = area.GetLength(0), rows = area.GetLength(1);
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                if (area[x, y])
                {
                    return Play.ScreenAreas.CellCentre(x, y, columns, rows);
                }
            }
        }

        throw new InvalidOperationException("The area has no set cell");
    }

    private static IPlayerData PlayerData(SceneRun run) => Resolve<IPlayerData>(run);

    /// <summary>
    /// Resolves from whichever scene is active at the time of the call, so the same helper works in
    /// the case and, after the restart, in the launcher.
    /// </summary>
    private static T Resolve<T>(SceneRun run) =>
        (T)((SceneContext)run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
