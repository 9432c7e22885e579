/*
 * Registers the suspects and accusation types with the scene's container in four groups: services,
 * systems, managers and presenters, plus the view interfaces. The methods keep no state and don't
 * call each other; the scene's installers call each one at its own place in the binding order. The
 * secondStory flag picks between the two stories' variants, so a scene passes the same value to
 * the systems, presenters and views, or the motives types end up only partly bound. ViewInstaller,
 * for example, calls InstallViews with false.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Suspects;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The suspects and the accusation as both story scenes bind them, each group at its place in the scene's order:
/// the suspects open from a find after the found-clue rules have run, and the layer redraws after them.
/// </summary>
internal static class SuspectBindings
{
    /// <summary>With the repositories and services.</summary>
    public static void InstallServices(DiContainer container)
    {
        container.SelfBind<SelectedMurdererContainer>();
        container.SelfBind<SuspectRepository>();
        container.SelfBind<OpenedSuspectService>();
        container.SelfBind<SuspectLocalizationService>();
        container.SelfBind<SuspectAvatarService>();
    }

    /// <summary>Among the systems, after the found-clue rules.</summary>
    public static void InstallSystems(DiContainer container, bool secondStory)
    {
        // Opening suspects and their photos is bound ahead of choosing a murderer.
        container.SelfBind<OpenSuspectSystem>();
        container.SelfBind<OpenSuspectPhotoSystem>();
        container.SelfBind<SelectMurdererSystem>();
        if (secondStory)
        {
            // Only the second story has motives; MotivesPresenter and IMotivesView are bound under
            // the same flag.
            container.SelfBind<MotivesAccuseSystem>();
        }
    }

    /// <summary>With the managers.</summary>
    public static void InstallManagers(DiContainer container) => container.SelfBind<SuspectPhotosManager>();

    /// <summary>
    /// The flag is tested three times rather than once, because the story-specific presenters sit
    /// between shared ones and binding order matters.
    /// </summary>
    public static void InstallPresenters(DiContainer container, bool secondStory)
    {
        if (secondStory)
        {
            // Exactly one layer presenter and one details presenter is bound per scene, whichever
            // way the flag goes.
            container.SelfBind<HarwenSuspectLayerPresenter>();
            container.SelfBind<HarwenSuspectDetailsPresenter>();
        }
        else
        {
            container.SelfBind<VardenSuspectLayerPresenter>();
            container.SelfBind<SuspectDetailsPresenter>();
        }

        container.SelfBind<SuspectCommonNotificationPresenter>();
        container.SelfBind<SuspectAvatarPresenter>();
        container.SelfBind<SuspectDocumentsDetailsPresenter>();
        container.SelfBind<AccusePresenter>();
        container.SelfBind<SuspectSelectMurdererPresenter>();
        container.SelfBind<SelectMurdererButtonPresenter>();
        // A scene gets a single murderer decision presenter, bound after the selection presenters
        // and before the accuse button.
        if (secondStory)
        {
            container.SelfBind<HarwenMurdererDecisionPresenter>();
        }
        else
        {
            container.SelfBind<MurdererDecisionPresenter>();
        }

        container.SelfBind<AccuseButtonPresenter>();
        container.SelfBind<WrongDecisionTextPresenter>();
        container.SelfBind<AccuseNotesPresenter>();
        if (secondStory)
        {
            // These two go with the IMotivesView and IAccuseSuspectView bindings in InstallViews.
            container.SelfBind<MotivesPresenter>();
            container.SelfBind<AccuseSuspectPresenter>();
        }
    }

    /// <summary>
    /// The first story binds the 16 shared view interfaces; the second adds two more at the end,
    /// making 18.
    /// </summary>
    public static void InstallViews(DiContainer container, bool secondStory)
    {
        container.ViewBind<ISuspectListElement>();
        container.ViewBind<ISuspectMainView>();
        container.ViewBind<ISuspectDetailsView>();
        container.ViewBind<ISuspectCommonNotificationView>();
        container.ViewBind<ICloseSuspectCommonNotificationObject>();
        container.ViewBind<ISuspectDocumentsView>();
        container.ViewBind<ISuspectDocumentButton>();
        container.ViewBind<IAccuseView>();
        container.ViewBind<ISelectMurdererView>();
        container.ViewBind<ISelectMurdererButton>();
        container.ViewBind<IRightMurdererDecisionView>();
        container.ViewBind<IWrongMurdererDecisionView>();
        container.ViewBind<IAccuseButton>();
        container.ViewBind<ICloseDecisionButton>();
        container.ViewBind<IWrongDecisionText>();
        container.ViewBind<IAccuseNotesView>();
        if (secondStory)
        {
            container.ViewBind<IMotivesView>();
            container.ViewBind<IAccuseSuspectView>();
        }
    }
}
