/*
 * Binds the streams, containers, repositories and services for moving between screens and finding
 * clues, one after another, so the order of the lines is the binding order. HarwenLogicInstaller
 * does not call it: its first list names these same classes in the same relative order, with the
 * second story's own classes between them. A class added or moved here must be changed there too.
 */
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The head of both story scenes' logic lists: streams and containers, then repositories and services, in
/// the order both lists share.</summary>
internal static class ExplorationLogicBindings
{
    /// <summary>
    /// Call it once per container and before the scene's own logic bindings; together with
    /// HarwenLogicInstaller it would bind each of these classes twice.
    /// </summary>
    public static void InstallStreamsAndServices(DiContainer container)
    {
        container.SelfBind<GameEventStream>();
        container.SelfBind<CompletedRiddleStream>();
        container.SelfBind<OpenLocationStream>();
        container.SelfBind<ChangeStoryStream>();
        container.SelfBind<GameStatusContainer>();
        container.SelfBind<SelectedItemContainer>();
        container.SelfBind<ScreenRepository>();
        container.SelfBind<NextScreensRepository>();
        container.SelfBind<ResourcePathService>();
        container.SelfBind<ScreenSpritePathRepository>();
        container.SelfBind<PlayerCluesRepository>();
        container.SelfBind<ClueSpriteDataPathRepository>();
        container.SelfBind<ClickTransitionService>();
        container.SelfBind<NextScreensCacheService>();
        container.SelfBind<SelectFromTransitionsService>();
        container.SelfBind<ClickConvertService>();
        container.SelfBind<ClickClueService>();
        container.SelfBind<SelectAvailableCluesService>();
        container.SelfBind<CheckFindClueService>();
        container.SelfBind<NeededSelectedItemCheckFindClueConditionService>();
        container.SelfBind<ClickRiddleService>();
        container.SelfBind<TransitionAvailableService>();
        container.SelfBind<ClueLocalizationService>();
    }
}
