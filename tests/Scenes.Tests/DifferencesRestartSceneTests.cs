/*
 * Plays the compare-image riddle in separate SceneRun instances that share one temporary data
 * folder, so what the later run shows can only come from the save on disk. Both tests open case
 * one and then call Open, which sets the opened riddle before its layout is built. The results are
 * read from the progress text in the tray. xUnit makes a new instance for each test, so the tests
 * never share a folder.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Found differences reach the save and come back in the next run, and a save from before they were kept
/// per story shows its old finds in the first case's riddle.</summary>
public sealed class DifferencesRestartSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-diffs-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Differences_found_before_a_restart_are_still_marked_after_it()
    {
        using (var run = new SceneRun(SceneRun.ContentRoot, _data))
        {
            OpenCaseOne(run);
            var layout = Open(run);
            var views = layout.GetComponentsInChildren<CompareImageButtonView>();
            run.Tap(views.First(v => v.Index == 2).FindButton!.GameObject);
            run.Tap(views.First(v => v.Index == 4).FindButton!.GameObject);
            // The restarted run sees only what has reached the folder by the time this run is
            // disposed, so frames must pass after the last tap.
            run.Frames(40);
            Assert.Empty(run.Errors());
        }

        using var restarted = new SceneRun(SceneRun.ContentRoot, _data);
        OpenCaseOne(restarted);
        var again = Open(restarted);

        Assert.Equal("2 of 5", again.Find("Tray/Progress")!.GetComponent<Text>()!.Value);
        // Checks both directions: the markers of 2 and 4 are active, and those of the other
        // differences are not.
        Assert.All(again.GetComponentsInChildren<CompareImageButtonView>(includeInactive: true), v => Assert.Equal(v.Index is 2 or 4, v.FoundObject!.ActiveSelf));
    }

    [Fact]
    public void A_save_with_the_old_shared_list_shows_its_finds_in_the_first_case()
    {
        BegunSave.Write(_data, new Pellorium.Engine.Diagnostics.MemoryLogger(), data =>
        {
            // Puts the save at an older migration step with its finds in the shared list, so
            // loading has to move them: the riddle then counts two and the shared list ends up
            // empty.
            data.LastMigration = 4;
            data.CompareImageDiffs.AddRange([1, 5]);
        });

        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        OpenCaseOne(run);
        var layout = Open(run);

        Assert.Equal("2 of 5", layout.Find("Tray/Progress")!.GetComponent<Text>()!.Value);
        Assert.Empty(run.Resolve<MZ.Corvane.Data.Player.IPlayerData>().CompareImageDiffs);
        Assert.Empty(run.Errors());
    }

    private static void OpenCaseOne(SceneRun run)
    {
        run.OpenCaseOne();
    }

    private static Pellorium.Engine.Objects.GameObject Open(SceneRun run)
    {
        IRiddleEntity riddle = run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == "riddle.compareimage");
        run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        run.Frames(2);
        return RiddlePlayers.OpenLayout(run, riddle);
    }
}
