namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// What both story scenes' golden lists share: the base installers' bindings, the names we use where ours differ
/// on purpose, the classes of our own that the scenes bind besides the listed ones, and the listed classes that are
/// still being built.
/// </summary>
internal static class StoryBindingLists
{
    public static readonly string[] Base =
    [
        "StoryRepository", "ClueRepository", "LocationsRepository",
        "OpenedScreenContainer", "ClueService", "ResourceLoadService", "StoryService", "LimitedActionSystem",
        "ActionCounterSystem", "CorvaneSaveSystem", "PostLoadMigrationSystem", "SaveStream", "RiddleAnalyticsSystem",
        "IncomingCallAnalyticsSystem", "DebugExceptionHandler",
        "ScenePresenter", "LocalizationPresenter", "FontPresenter",
        "ISceneLoaderView", "ISceneChangeButton", "ILocalizedText",
    ];

    /// <summary>Listed name, then ours, with why.</summary>
    public static readonly (string Listed, string Ours, string Why)[] Renamed =
    [
        ("ResourceLoadService", "EngineResourceLoadService",
            "the loading port is answered by the engine's resource store, which the game's logic does not see"),
        ("HarwenSelectMurdererSystem", "SelectMurdererSystem",
            "one accusation class serves both stories; the first story's variant differed only by failing on a call nothing makes"),
    ];

    /// <summary>Bound in both story scenes besides the listed bindings, each beside the first class that uses it.</summary>
    public static readonly (string Name, string Why)[] OurAdditions =
    [
        ("ISceneNameProvider", "the scene's name, from which the story service tells the scene's main story"),
        ("SaveFlushOnUnload", "writes a pending save when the scene unloads, since a desktop window can close at any time"),
        ("ResourcePathService", "the resource paths of icons, riddles, reactions and fonts in one place"),
        ("StoryClueCountService", "counts a story's clues for the story switch's progress"),
        ("EngineReactionPieceLoader", "loads reaction layouts through the engine"),
        ("EngineFixedStepService", "the engine's fixed step that play time counts on"),
        ("PrivacyPolicyLinkSystem", "the privacy page link of the first-run flow, through the checked opener"),
        ("EngineOutboundLinkOpener", "the checked opener (https and mailto only) every store, offer and mail address goes through"),
        ("FrameTickBridge", "hands the engine's frame tick to the incoming-call scheduler"),
        ("CompareImageDiffsPostLoadMigration", "a save migration of our own content: the differences riddle's found marks"),
        ("EngineScreenPictureLoader", "loads screen pictures through the engine"),
        ("FinishPicturePresenter", "shows the finished picture of a screen"),
        ("EnginePointerReleaseSource", "the pointer release a reaction closes on"),
        ("EnginePrimaryPointerSource", "the pointer the hint light follows"),
        ("BriefingPopupPresenter", "the case briefing opened from the main menu"),
        ("IFinishScreenView", "the view of the finished picture"),
        ("IBriefingButton", "the briefing's buttons"),
        ("IReactionVoiceView", "the voice a reaction's line is spoken with"),
        ("SceneBackKeyRungs", "the desktop's Escape goes back one level instead of quitting"),
        ("IBackKeyClosableView", "the popups Escape closes"),
        ("PopupBackKeyPresenter", "Escape closes the top popup"),
        ("RiddleWindowBackKeyPresenter", "Escape closes the riddle window"),
        ("BackToMainMenuPresenter", "Escape returns from a menu to the main menu"),
        ("LeaveCasePresenter", "Escape on the main menu leaves the case for the launcher"),
    ];

    /// <summary>
    /// Listed, and being built by others this session. Whoever binds one takes it off here and binds it at its listed
    /// place; the golden tests fail while a bound class is still named here.
    /// </summary>
    public static readonly (string Name, string Builder)[] NotYetBound =
    [
    ];
}
