using MZ.Corvane.Composition.Core;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;
using R3;

namespace MZ.Corvane.Composition;

/// <summary>What the executable hands the game's composition: the engine's log, resource store, key-value store,
/// the loop's update frame provider and time provider, and the application data directory.</summary>
public sealed class GameHostServices
{
    public GameHostServices(
        ILogger logger,
        IResourceStore resources,
        IKeyValueStore keyValueStore,
        FrameProvider updateFrameProvider,
        TimeProvider timeProvider,
        string persistentDataPath)
    {
        Logger = logger;
        Resources = resources;
        KeyValueStore = keyValueStore;
        UpdateFrameProvider = updateFrameProvider;
        TimeProvider = timeProvider;
        PersistentDataPath = persistentDataPath;
    }

    public ILogger Logger { get; }

    public IResourceStore Resources { get; }

    public IKeyValueStore KeyValueStore { get; }

    /// <summary>The loop's provider of update frames: saves wait 30 of its frames.</summary>
    public FrameProvider UpdateFrameProvider { get; }

    /// <summary>The loop's game time, for R3 timers and time stamps.</summary>
    public TimeProvider TimeProvider { get; }

    public string PersistentDataPath { get; }
}
