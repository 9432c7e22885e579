using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.FoundClueRules;
using MZ.Corvane.Logic.Exploration.Inventory;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The inventory's, crafting's, picture states' and found-clue rules' logic of both story scenes, in the
/// places of the logic lists that fix their subscription order: the state system first, additional clues before
/// removals, so a clue's additional clues are found before its removals apply.</summary>
internal static class InventoryLogicBindings
{
    public static void InstallRepositories(DiContainer container) => container.SelfBind<CraftRuleRepository>();

    public static void InstallSelection(DiContainer container) => container.SelfBind<SelectItemSystem>();

    public static void InstallRules(DiContainer container, bool firstStory)
    {
        container.SelfBind<OpenCoronerSystem>();
        container.SelfBind<ScreenAdditionalStateSystem>();
        container.SelfBind<AdditionalClueSystem>();
        container.SelfBind<RemoveClueSystem>();
        container.SelfBind<UnselectClueOnExitSystem>();
        container.SelfBind<CraftSystem>();
        container.SelfBind<ClueDescriptionClickSystem>();
        container.SelfBind<RemoveClueHandleSystem>();
        if (firstStory)
        {
            container.SelfBind<PhotoClueSystem>();
        }

        container.SelfBind<CutPictureFinishSystem>();
    }

    public static void InstallScreenRules(DiContainer container)
    {
        container.SelfBind<OpenScreenClueSystem>();
        container.SelfBind<SelectedItemRemoveClueHandler>();
    }

    public static void InstallManagers(DiContainer container, bool firstStory)
    {
        if (firstStory)
        {
            container.SelfBind<CoronerNotificationStatusManager>();
        }
        else
        {
            container.SelfBind<HarwenCoronerNotificationStatusManager>();
        }

        container.SelfBind<CraftedClueObservable>();
    }
}
