using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Shell;
using Xunit.Abstractions;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// Each case played from a fresh data folder (privacy popup and intro included) to the accusation through taps,
/// drags and keys only, along the route the content check's walk computes, buying a hint with a rewarded advert's
/// coins on the way; halfway the game is closed and started again on the same data folder and the play carries on
/// from the save. With PELLORIUM_WALK_SCRIPTS set to a folder, each run's input is written there as a window script
/// that takes a screenshot at every new screen (`bench/walkthrough.sh` plays them in the window).
/// </summary>
public sealed class WalkthroughTests(ITestOutputHelper output) : IDisposable
{
    private const int HintAtStep = 12;
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-walk-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(StoryConstants.VardenStory, 0)]
    [InlineData(StoryConstants.HarwenStory, 1)]
    public void A_case_is_played_from_a_fresh_start_to_the_accusation(string storyId, int card)
    {
        var route = CaseRoute.For(storyId);
        var restartAt = route.Count / 2;
        var scripts = Environment.GetEnvironmentVariable("PELLORIUM_WALK_SCRIPTS");
        var done = 0;
        string? hint = null;
        foreach (var (part, half) in new[] { (route.Take(restartAt), 1), (route.Skip(restartAt), 2) })
        {
            using var run = new SceneRun(SceneRun.ContentRoot, _data, storiesBegun: false);
            var recorder = scripts == null ? null : run.RecordScript();
            var shots = new ScreenShots(recorder, half);
            EnterStory(run, card);
            var game = new LiveGame(run, storyId);
            var driver = new CaseDriver(game);
            foreach (var step in part)
            {
                try
                {
                    driver.Do(step);
                    shots.After(game);
                    if (++done == HintAtStep)
                    {
                        hint = new HintUser(game, new ScreenNavigator(game)).BuyOne();
                    }
                }
                catch (Exception failure)
                {
                    output.WriteLine($"{done} of {route.Count} steps done; failed at {step} in {run.Scene.Name}");
                    foreach (var entry in run.Logger.Entries.TakeLast(15))
                    {
                        output.WriteLine(entry.ToString());
                    }

                    throw new InvalidOperationException($"Step {done + 1} ({step}) failed: {failure.Message}", failure);
                }

                Assert.Empty(run.Errors());
            }

            run.Frames(40);
            if (recorder != null)
            {
                File.WriteAllLines(Path.Combine(scripts!, $"{LiveGame.NameOf(storyId)}-{half}.script"), recorder.Lines());
            }
        }

        using var final = new SceneRun(SceneRun.ContentRoot, _data);
        final.Frames(5);
        var player = final.Resolve<Data.Player.IPlayerData>();
        Assert.Contains(player.Clues, c => c.ClueId == "clue.common.criminal.found" && c.StoryId == storyId);
        Assert.NotNull(hint);
        Assert.Contains(hint, player.UsedHints);
    }

    /// <summary>From the launcher through the case's card, the privacy popup (first start only) and the intro.</summary>
    private static void EnterStory(SceneRun run, int card)
    {
        run.StartCase(card);
        for (var guard = 0; guard < 4; guard++)
        {
            run.Frames(20);
            if (run.Scene.GetComponents<PrivacyPolicyPopup>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy) is { } privacy)
            {
                run.Tap(privacy.GameObject.Find("Card/Buttons/Accept")!);
            }
            else if (run.Scene.GetComponents<GameBeginningView>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy) is { } intro)
            {
                run.Tap(intro.GameObject.Find("Card/Begin")!);
            }
        }
    }
}
