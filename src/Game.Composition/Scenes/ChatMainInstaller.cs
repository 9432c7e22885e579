/*
 * Fills the container of the chat scene in one pass: localization, back-key rungs, data services,
 * logic, the menu screens' configuration, views, then presenters. It runs none of the Base
 * installers, so what it shares with a story scene, such as the scene change and localized text
 * views and their presenters, is bound here by hand. A change to a Base installer therefore has to
 * be repeated here if the chat scene needs it. Views are bound before presenters, the reverse of
 * HarwenMainInstaller.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Presentation.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Di;
using MZ.Installers;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The chat scene ("ChatScene"): the chat stories' data services, logic and exchange with the player's chat
/// service, the menu screens, localization and the scene's views. The stories context and its save factories are
/// project-wide (entity registration binds them); this scene requests their saves.
/// </summary>
public sealed class ChatMainInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The type argument picks the parser for this scene's texts; HarwenLogicInstaller passes
        // StoriesJsonLocalizationDictionaryParser to the same call instead.
        LocalizationBindings.Install<JsonLocalizationDictionaryParser>(container);
        // Bound directly because DesktopBackKeyInstaller is not run here: its popup, main menu and
        // leave-case presenters stay out of this scene, and ChatBackPresenter is bound with the
        // other presenters.
        container.SelfBind<SceneBackKeyRungs>();
        InstallData(container);
        InstallLogic(container);
        // Takes a ready configuration object instead of running an installer, so the menu screens'
        // bindings land between the logic and this scene's own views.
        container.BindConfig(MzMenuScreensInstaller.Config);
        InstallViews(container);
        InstallPresenters(container);
    }

    private static void InstallData(DiContainer container)
    {
        container.SelfBind<CorvaneStoryFactory>();
        container.SelfBind<ChatMessageFactory>();
        container.SelfBind<SuspectFactory>();
        container.SelfBind<StoryChoiceFactory>();
        container.SelfBind<StoryProvider>();
        container.SelfBind<AuthorStringService>();
    }

    private static void InstallLogic(DiContainer container)
    {
        container.SelfBind<SuspectUpdateStream>();
        container.SelfBind<StoryListUpdateStream>();
        container.SelfBind<StoryOpenedStream>();
        container.SelfBind<StoryChangedStream>();
        container.SelfBind<ChatNoticeStream>();
        container.SelfBind<ChatMessageManager>();
        container.SelfBind<StoryManager>();
        container.SelfBind<StoryStatusUpdateSystem>();
        container.SelfBind<UserChatServiceSettings>();
        container.SelfBind<UserChatCompletionsClient>();
        container.SelfBind<MessagesService>();
        container.SelfBind<MessageStoryParseSystem>();
        container.SelfBind<StoryNewMessageSystem>();
        container.SelfBind<MessagePrepareSystem>();
        container.SelfBind<MessageProcessCurrentSystem>();
        container.SelfBind<StoryRequestSystem>();
        container.SelfBind<OpenAiTestSystem>();
        container.SelfBind<StoryOpenSystem>();
        container.SelfBind<StoryNewGameSystem>();
        container.SelfBind<StoryChoiceSelectSystem>();
        container.SelfBind<MessagesListService>();
        // The repository is generic over its picture type; closing it with the engine's ITexture
        // here fixes that type for the whole scene.
        container.SelfBind<ChatAvatarRepository<ITexture>>();
        // Has the place that SaveFlushOnUnload has in BaseLogicInstaller, which this scene does
        // not run.
        container.SelfBind<ChatSaveFlushOnUnload>();
    }

    private static void InstallViews(DiContainer container)
    {
        // The first three contracts are those of BaseViewInstaller; running that installer as well
        // would bind them a second time.
        container.ViewBind<ISceneLoaderView>();
        container.ViewBind<ISceneChangeButton>();
        container.ViewBind<ILocalizedText>();
        container.ViewBind<ISafeAreaView>();
        container.ViewBind<ITestOpenAiButton>();
        container.ViewBind<IChatStoryCreateNewButton>();
        container.ViewBind<IChatQuestionInputOpenButton>();
        container.ViewBind<IChatAccuseButton>();
        container.ViewBind<IChatBackButton>();
        container.ViewBind<IChatStoriesListContainerView>();
        container.ViewBind<IChatStorySuspectContainerView>();
        container.ViewBind<IChatMessagesContainerView>();
        container.ViewBind<IChatQuestionInputPopup>();
        container.ViewBind<IChatCaseView>();
        container.ViewBind<IChatNoticeView>();
        container.ViewBind<IChatStoryInputView>();
    }

    private static void InstallPresenters(DiContainer container)
    {
        // These first three are the presenters of BasePresenterInstaller, repeated because the
        // chat scene does not run it.
        container.SelfBind<ScenePresenter>();
        container.SelfBind<FontPresenter>();
        container.SelfBind<LocalizationPresenter>();
        container.SelfBind<SafeAreaPresenter>();
        container.SelfBind<ChatNoticePresenter>();
        container.SelfBind<ChatButtonsPresenter>();
        container.SelfBind<ChatMessagePresenter>();
        container.SelfBind<ChatMessagesListPresenter>();
        container.SelfBind<ChatSuspectPresenter>();
        container.SelfBind<ChatStorySuspectsListPresenter>();
        container.SelfBind<ChatStoryPresenter>();
        container.SelfBind<ChatStoriesListPresenter>();
        container.SelfBind<ChatQuestionInputPopupPresenter>();
        container.SelfBind<ChatBackPresenter>();
        container.SelfBind<ChatStartScenePresenter>();
    }
}
