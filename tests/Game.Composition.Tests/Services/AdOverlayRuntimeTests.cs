/*
 * Runs the engine runtime on a headless host over a small content folder and plays one rewarded
 * advert by stepping frames and moving the pointer. The constructor has to fill that folder before
 * the runtime is created: a launch scene, two layouts from the repository, the game data fixture
 * and the localization files. The runtime, Steps and Dispose share _host, and the runtime is
 * disposed when the test ends, before the host and the folder.
 */
using System.Numerics;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Composition.Tests.Services;

public sealed class AdOverlayRuntimeTests : IDisposable
{
    /// <summary>
    /// The Stories object carries both the list view and the scroll view, because the launcher
    /// requires them to start.
    /// </summary>
    private const string LaunchScene = """
        roots:
          - object: Canvas
            components:
              - Canvas: { referenceResolution: [1920, 1080], matchWidthOrHeight: 1 }
            children:
              - object: Stories
                components:
                  - StoriesScrollCallbackView
                  - StoriesListContainerView: { prefab: Prefabs/Launcher/StoryCard }
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("pellorium-overlay-").FullName;
    private readonly MemoryLogger _log = new();
    private readonly HeadlessHost _host;

    public AdOverlayRuntimeTests()
    {
        _host = new HeadlessHost(_log);
        var content = Path.Combine(_root, "content");
        Directory.CreateDirectory(Path.Combine(content, "Scenes"));
        Directory.CreateDirectory(Path.Combine(content, "Prefabs", "Ads"));
        Directory.CreateDirectory(Path.Combine(content, "Prefabs", "Launcher"));
        Directory.CreateDirectory(Path.Combine(content, "Json", "Localization"));
        File.WriteAllText(Path.Combine(content, "Scenes", "LaunchScene.yaml"), LaunchScene);
        File.Copy(Path.Combine(RepositoryContent(), "Prefabs", "Ads", "AdOverlay.yaml"), Path.Combine(content, "Prefabs", "Ads", "AdOverlay.yaml"));
        File.Copy(Path.Combine(RepositoryContent(), "Prefabs", "Launcher", "StoryCard.yaml"), Path.Combine(content, "Prefabs", "Launcher", "StoryCard.yaml"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "CorvaneGameData.json"), Path.Combine(content, "Json", "CorvaneGameData.json"));
        // The three languages get the same single entry, so the test does not depend on which one
        // the launcher picks.
        foreach (var language in new[] { "English", "Russian", "Spanish" })
        {
            File.WriteAllText(Path.Combine(content, "Json", "Localization", $"Localization_{language}.json"), "{\"title\": \"T\"}");
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void A_rewarded_advert_covers_the_scene_with_its_countdown_and_closing_it_early_pays_nothing()
    {
        // A fixed seed keeps random choices the same from one test run to the next.
        using var runtime = new EngineRuntime(_host, GameRuntime.CreateOptions(Path.Combine(_root, "content"), Path.Combine(_root, "data"), seed: 3));
        runtime.Scenes.LoadScene(0);
        var adverts = runtime.Project.Container.Resolve<IAdService>();
        // The advert needs frames to load, and Show is called only after the next line has
        // confirmed that it is ready.
        Steps(150);
        Assert.True(adverts.IsLoaded.CurrentValue);
        var paid = 0;

        adverts.Show(() => paid++, "Achievement");
        // The countdown follows the number of steps: after 61 it has to read 9 s, so changing this
        // count can change the expected text.
        Steps(61);
        var scene = runtime.Scenes.ActiveScene!;
        var advert = scene.Find("AdOverlay/Advert")!;
        // Taken before the click, which closes the overlay; the values are compared only
        // afterwards.
        var shown = (advert.ActiveInHierarchy, scene.Find("AdOverlay/Advert/Countdown")!.GetComponent<Text>()!.Value);
        runtime.Input.PointerPosition = new Vector2(1820, 100);
        // A click takes two steps, one with the pointer held and one with it released. Setting
        // both before a single step would leave the runtime no frame in which to see the press.
        runtime.Input.PointerHeld = true;
        _host.Step();
        runtime.Input.PointerHeld = false;
        _host.Step();

        Assert.Equal((true, "9 s"), shown);
        Assert.False(advert.ActiveInHierarchy);
        Assert.Equal(0, paid);
        // Closing early still uses up the advert: it is no longer loaded, although the reward
        // callback never ran.
        Assert.False(adverts.IsLoaded.CurrentValue);
    }

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step();
        }
    }

    private static string RepositoryContent()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory != null && !File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
        {
            directory = directory.Parent;
        }

        // The loop stops either at the repository root or with null above the file system root,
        // and only this line tells the two apart.
        return Path.Combine(directory?.FullName ?? throw new DirectoryNotFoundException("repository root"), "content");
    }
}
