/*
 * Binds character reactions, location opening, the start of a story and the tutorial pointer in
 * three steps for logic, presenters and views. One flag, firstStory, picks the story in each step
 * and needs the same value in all three. The logic step only adds types for the first story,
 * whereas the other two swap one story's set for the other's. LogicInstaller calls the logic step
 * with true.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>Character reactions, new locations, the first start of a story and the tutorial pointer, in the order
/// each story scene binds them: the logic after the exploration's systems, the presenters and views after the
/// shell's.</summary>
internal static class ReactionBindings
{
    public static void InstallLogic(DiContainer container, bool firstStory)
    {
        if (firstStory)
        {
            // Bound ahead of the shared logic, while TutorialStartGameSystem comes at the very end
            // of the method, so the tutorial's stream is in place before its system.
            container.SelfBind<TutorialTypeStream>();
        }

        container.SelfBind<ReactionRepository>();
        container.SelfBind<ClickReactionService>();
        container.SelfBind<ReactionService>();
        container.SelfBind<EngineReactionPieceLoader>();
        container.SelfBind<OpenLocationSystem>();
        container.SelfBind<ReactionScreenClickHandleSystem>();
        container.SelfBind<ShowReactionSystem>();
        container.SelfBind<ScreenOpenReactionSystem>();
        container.SelfBind<FindClueReactionSystem>();
        container.SelfBind<ItemWrongUseScreenClickHandleSystem>();
        container.SelfBind<EngineOutboundLinkOpener>();
        container.SelfBind<PrivacyPolicyLinkSystem>();
        container.SelfBind<FirstSessionGameBeginningSystem>();
        if (firstStory)
        {
            // The second story gets no counterpart to these two systems here; its start is covered
            // by the shared FirstSessionGameBeginningSystem.
            container.SelfBind<OpenALexRoomLocationSystem>();
            container.SelfBind<TutorialStartGameSystem>();
        }
    }

    public static void InstallPresenters(DiContainer container, bool firstStory)
    {
        container.SelfBind<EnginePointerReleaseSource>();
        container.SelfBind<ReactionViewPresenter>();
        container.SelfBind<LocationMenuNotificationPresenter>();
        if (firstStory)
        {
            // The first two have Harwen counterparts in the other branch, but the tutorial pointer
            // has none. PresenterInstaller names these three in its own list.
            container.SelfBind<VardenGameBeginningPresenter>();
            container.SelfBind<VardenOpenNewLocationPopupPresenter>();
            container.SelfBind<TutorialPointerPresenter>();
        }
        else
        {
            container.SelfBind<HarwenGameBeginningPresenter>();
            container.SelfBind<HarwenOpenNewLocationPopupPresenter>();
        }
    }

    public static void InstallViews(DiContainer container, bool firstStory)
    {
        container.ViewBind<IReactionView>();
        container.ViewBind<ILocationMenuNotificationView>();
        container.ViewBind<ILocationElementNotificationView>();
        container.ViewBind<ILocationMenuNotificationCloseObject>();
        container.ViewBind<ICustomReactionView>();
        container.ViewBind<IReactionVoiceView>();
        container.ViewBind<IGameBeginningView>();
        container.ViewBind<IOpenNewLocationPopup>();
        container.ViewBind<IPrivacyPolicyPopup>();
        if (firstStory)
        {
            // These contracts belong with TutorialPointerPresenter, which InstallPresenters binds
            // under the same flag value.
            container.ViewBind<ITutorialPointerView>();
            container.ViewBind<ITutorialAnchorView>();
        }
        else
        {
            // Only the second story has these two contracts, although InstallPresenters adds no
            // separate presenter for them.
            container.ViewBind<IReactionPoliceView>();
            container.ViewBind<IBlackScreenPopup>();
        }
    }
}
