/*
 * Starts scenes through GameRun and checks what the launch scene's container resolves, in which
 * order, and what carries over to the next scene or the next run. A run is made first, then a
 * scene is started from it; the scene has its own container, while run.Project.Container holds the
 * player data that two scenes of one run share. The save tests depend on the order of calls:
 * frames are stepped, a flush is asked for or a scene is disposed, and only then is the store file
 * read back.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Localization;
using MZ.Resources;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Tests;

public sealed class LauncherCompositionTests
{
    [Fact]
    public void The_launcher_builds_its_bindings_in_order_and_nothing_of_the_story_scenes()
    {
        using var run = GameRun.Fresh();

        using var scene = run.StartScene();
        var container = scene.Container;

        // Take(3) pins only the head of the sequence, so more disposables may follow, but these
        // three have to be resolved first and in this order.
        var sceneDisposables = container.ResolveAll<IDisposable>().Select(d => d.GetType().Name).Take(3);
        Assert.Equal(["OpenedScreenContainer", "SaveFlushOnUnload", "SaveStream"], sceneDisposables);
        // The whole sequence is compared here, so an added, missing or reordered session start
        // handler fails the test.
        Assert.Equal(["StoredLanguageSystem", "StoriesListPresenter", "ApplovinBannerAdService"], container.ResolveAll<ISessionStartHandler>().Select(h => h.GetType().Name));
        // A contract without bindings yields an empty sequence, not an exception. The story scene
        // does bind A/B tests, so one showing up here means that story bindings reached the
        // launcher.
        Assert.Empty(container.ResolveAll<IAbTestSystemBase>());
        Assert.Empty(container.ResolveAll<IPostLoadMigration>());
        Assert.Equal(SceneConstants.LaunchScene, container.Resolve<ISceneNameProvider>().SceneName);
        Assert.Equal(StoryConstants.VardenStory, container.Resolve<IStoryService>().GetMainStory().Id);
        foreach (var contract in new[]
                 {
                     typeof(IStoryRepository), typeof(IClueRepository), typeof(ILocationsRepository), typeof(IResourceLoadService),
                     typeof(IExceptionHandler), typeof(IPostLoadMigrationSystem), typeof(ILocalizationManager),
                     typeof(ILocalizationDictionaryParser), typeof(ILanguageProvider), typeof(IScreenSpritePathRepository),
                 })
        {
            Assert.NotNull(container.Resolve(contract));
        }

        // One object has to serve both contracts, so that the directory checked next holds for
        // whichever of the two a class asks for.
        Assert.Same(container.Resolve<ILocalizationManagerSettings>(), container.Resolve<IDefaultResourceDictionarySettings>());
        Assert.Equal("Json/Localization/", container.Resolve<ILocalizationManagerSettings>().DefaultResourcesDirectory);
        Assert.Empty(run.Logger.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void A_scene_without_a_view_a_presenter_requires_fails_to_start_naming_the_contract()
    {
        using var run = GameRun.Fresh();

        // The bare scene is created directly instead of through StartScene, so nothing has put a
        // story list view into it. The message has to name the missing contract and the presenter
        // that wanted it.
        var error = Assert.ThrowsAny<Exception>(() => run.Scenes.Create(new Pellorium.Engine.Objects.Scene(SceneConstants.LaunchScene, run.Logger)));

        Assert.Contains("IStoriesListContainerView", error.Message, StringComparison.Ordinal);
        Assert.Contains("StoriesListPresenter", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void On_a_cold_start_the_launcher_speaks_the_saved_language()
    {
        var root = Path.Combine(Path.GetTempPath(), "pellorium-composition-" + Guid.NewGuid().ToString("N"));
        var first = new GameRun(root);
        var launcher = first.StartScene();
        var device = first.Project.Container.Resolve<PlayerData>().DefaultLanguage;
        // The saved language must differ from the default, or the test would pass without reading
        // the save: a Spanish default saves Russian, and another default saves Spanish.
        var saved = device == SystemLanguage.Spanish ? SystemLanguage.Russian : SystemLanguage.Spanish;
        first.Project.Container.Resolve<IPlayerData>().Language = saved;
        // No frames are stepped in this run, so the language has to reach the store by the
        // disposal or the restart, before the second run reads it.
        launcher.Dispose();

        using var second = first.Restart();
        using var scene = second.StartLauncherWith(new TextPresenterInstaller());

        Assert.Equal(saved == SystemLanguage.Spanish ? "Título" : "Заголовок", scene.Container.Resolve<TextPresenter>().Shown);
    }

    [Fact]
    public void A_run_saves_thirty_frames_after_its_first_scene_and_the_next_scene_shares_the_player_data()
    {
        using var run = GameRun.Fresh();
        var launcher = run.StartScene();
        var playerData = run.Project.Container.Resolve<IPlayerData>();

        // Checking after frame 29 and again after frame 30 pins the delay from both sides; a save
        // one frame early or late fails.
        run.Host.RunFrames(29);
        Assert.False(run.Store.HasKey(SaveConstants.PlayerDataKey));
        run.Host.RunFrames(1);
        Assert.True(run.Store.HasKey(SaveConstants.PlayerDataKey));
        playerData.Money = 25;
        // Both are fetched while the launcher is alive, to be compared with the story scene's own
        // instances after the launcher is gone.
        var launcherStream = launcher.Container.Resolve<ISaveStream>();
        var launcherSaveSystem = launcher.Container.Resolve<ICorvaneSaveSystem>();
        // No frame runs between this request and the disposal, so finding 25 in the file shows
        // that unloading the scene does not lose a save still waiting for its delay.
        launcherStream.OnNext();
        launcher.Dispose();
        using var story = run.StartScene(SceneConstants.VardenScene);

        Assert.NotSame(launcherStream, story.Container.Resolve<ISaveStream>());
        Assert.NotSame(launcherSaveSystem, story.Container.Resolve<ICorvaneSaveSystem>());

        Assert.Contains("\"Money\": 25", File.ReadAllText(run.Store.FilePath), StringComparison.Ordinal);
        Assert.Same(playerData, story.Container.Resolve<IPlayerData>());
        // A second scene in the same run does not count as a new session, so the number stays at
        // 1.
        Assert.Equal(1, playerData.SessionNumber);
    }

    [Fact]
    public void The_executable_can_write_the_active_scenes_pending_save_on_quit()
    {
        using var run = GameRun.Fresh();
        using var launcher = run.StartScene();

        // No frame has run yet, so the save that is due after thirty frames is still waiting; the
        // flush has to write it at once and leave nothing pending.
        GameComposition.FlushPendingSave(launcher);

        Assert.Contains("\"SessionNumber\": 1", File.ReadAllText(run.Store.FilePath), StringComparison.Ordinal);
        Assert.False(launcher.Container.Resolve<ICorvaneSaveSystem>().HasPendingSave);
    }

    [Fact]
    public void Building_the_project_container_twice_in_one_process_binds_every_class_once_per_container()
    {
        using var first = GameRun.Fresh();
        using var second = GameRun.Fresh();

        // Would find two services if the bindings gathered for the first container were still
        // there when the second was built.
        Assert.Single(second.Project.Container.ResolveAll<MZ.Randomness.IRandomService>());
        Assert.NotSame(first.Project.Container.Resolve<IPlayerData>(), second.Project.Container.Resolve<IPlayerData>());
    }
}
