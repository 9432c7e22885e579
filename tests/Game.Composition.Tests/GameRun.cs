using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Storage;
using Scenes = MZ.Corvane.Composition.Scenes;

namespace MZ.Corvane.Composition.Tests;

/// <summary>
/// One run of the game without a window: a headless host, a content folder with the game data and the three
/// localization tables, a data folder for the key-value store, and the project context built from the game's
/// installers. A second run over the same folders is a restart.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private readonly ResourceStore _resources;

    public GameRun(string root)
    {
        Root = root;
        var content = Path.Combine(root, "content");
        var data = Path.Combine(root, "data");
        Directory.CreateDirectory(Path.Combine(content, "Json", "Localization"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "CorvaneGameData.json"), Path.Combine(content, "Json", "CorvaneGameData.json"), overwrite: true);
        WriteTable(content, "English", "Title");
        WriteTable(content, "Russian", "Заголовок");
        WriteTable(content, "Spanish", "Título");
        Host = new HeadlessHost(Logger);
        _resources = new ResourceStore(content, Host.Context, decodeOnWorkers: false);
        Store = new KeyValueStore(data, "Prefs", new StorageFileSystem(), Host.TimeProvider, Logger);
        IInstaller[] installers = [new EngineStandInInstaller(_resources, Host, Store, data, Logger), .. GameComposition.CreateProjectInstallers()];
        Project = new ProjectContext(installers, Logger);
        Scenes = new SceneContextFactory(Project.Container, GameComposition.CreateSceneInstallerCatalog());
    }

    public string Root { get; }

    public MemoryLogger Logger { get; } = new();

    public HeadlessHost Host { get; }

    public KeyValueStore Store { get; }

    public ProjectContext Project { get; }

    public SceneContextFactory Scenes { get; }

    public static GameRun Fresh() => new(Path.Combine(Path.GetTempPath(), "pellorium-composition-" + Guid.NewGuid().ToString("N")));

    public SceneContext StartScene(string name = SceneConstants.LaunchScene) =>
        (SceneContext)Scenes.Create(Layoutless(name));

    /// <summary>A scene without a layout holding the objects <paramref name="populate"/> adds.</summary>
    public SceneContext StartScene(string name, Action<Scene> populate)
    {
        var scene = Layoutless(name);
        populate(scene);
        return (SceneContext)Scenes.Create(scene);
    }

    /// <summary>The launcher with further bindings after its own, standing in for classes that do not exist yet.</summary>
    public SceneContext StartLauncherWith(IInstaller extra)
    {
        var catalog = new SceneInstallerCatalog().Register(SceneConstants.LaunchScene, new Scenes.LauncherMainInstaller(), extra);
        return (SceneContext)new SceneContextFactory(Project.Container, catalog).Create(Layoutless(SceneConstants.LaunchScene));
    }

    /// <summary>A scene without a layout; the launcher gets a stand-in for the story list its presenter requires.</summary>
    private Scene Layoutless(string name)
    {
        var scene = new Scene(name, Logger);
        if (name == SceneConstants.LaunchScene)
        {
            var list = new GameObject("Stories");
            list.AddComponent<StoriesListStandIn>();
            scene.AddRoot(list);
        }

        return scene;
    }

    public GameRun Restart()
    {
        Dispose(deleteFiles: false);
        return new GameRun(Root);
    }

    public void Dispose() => Dispose(deleteFiles: true);

    private void Dispose(bool deleteFiles)
    {
        Project.Dispose();
        _resources.Dispose();
        Host.Dispose();
        if (deleteFiles && Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }

    private static void WriteTable(string content, string language, string title) =>
        File.WriteAllText(Path.Combine(content, "Json", "Localization", "Localization_" + language + ".json"), "{\"title\": \"" + title + "\"}");
}
