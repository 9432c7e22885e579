using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Development;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Services.Analytics.Events;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The start-up and save machinery of every scene but the chat scene: each of these scenes gets its own save system,
/// save stream, migration system and exception handler, so the start-up sequence runs on every scene load.
/// </summary>
public sealed class BaseLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindInstance<ISceneNameProvider>(new SceneNameProvider(container.Scene?.Name ?? string.Empty));
        container.SelfBind<OpenedScreenContainer>();

        container.SelfBind<ClueService>();
        // The engine's resource store behind the game's loading port.
        container.SelfBind<EngineResourceLoadService>();
        container.SelfBind<StoryService>();
        container.SelfBind<LimitedActionSystem>();
        container.SelfBind<ActionCounterSystem>();
        container.SelfBind<CorvaneSaveSystem>();

        // Not in the save system's place in the build: the save system is not disposable, this small part is.
        container.SelfBind<SaveFlushOnUnload>();
        container.SelfBind<PostLoadMigrationSystem>();
        container.SelfBind<SaveStream>();

        container.SelfBind<RiddleAnalyticsSystem>();
        container.SelfBind<IncomingCallAnalyticsSystem>();
        container.SelfBind<DebugExceptionHandler>();
    }
}
