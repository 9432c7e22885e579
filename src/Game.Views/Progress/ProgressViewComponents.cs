/*
 * Names the suspect and accusation views for layout files, from the list rows to the decision
 * screens. GameViewComponents.Register calls it with a registry it has already checked for null.
 * Each line adds one class and uses nothing from the lines before it.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress;

/// <summary>The suspects' and the accusation's components for layout files.</summary>
internal static class ProgressViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<SuspectListElement>(nameof(SuspectListElement));
        // Both row classes are registered under separate names, so a layout picks the kind of row
        // by name.
        registry.Register<HarwenSuspectListElement>(nameof(HarwenSuspectListElement));
        registry.Register<MotivesView>(nameof(MotivesView));
        registry.Register<AccuseSuspectView>(nameof(AccuseSuspectView));
        registry.Register<CloseSuspectCommonNotificationObject>(nameof(CloseSuspectCommonNotificationObject));
        registry.Register<SuspectDetailsView>(nameof(SuspectDetailsView));
        registry.Register<SuspectMainView>(nameof(SuspectMainView));
        registry.Register<SuspectCommonNotificationView>(nameof(SuspectCommonNotificationView));
        registry.Register<SuspectsMainSubmenu>(nameof(SuspectsMainSubmenu));
        registry.Register<SuspectDocumentsView>(nameof(SuspectDocumentsView));
        registry.Register<SuspectDocumentButton>(nameof(SuspectDocumentButton));
        registry.Register<SelectMurdererView>(nameof(SelectMurdererView));
        registry.Register<AccuseView>(nameof(AccuseView));
        registry.Register<SelectMurdererButton>(nameof(SelectMurdererButton));
        // AccuseButton, AccuseView and AccuseSuspectView are three separate controls with similar
        // names; the last passes a suspect id to its action, the others do not.
        registry.Register<AccuseButton>(nameof(AccuseButton));
        registry.Register<CloseDecisionButton>(nameof(CloseDecisionButton));
        registry.Register<RightMurdererDecisionView>(nameof(RightMurdererDecisionView));
        registry.Register<WrongMurdererDecisionView>(nameof(WrongMurdererDecisionView));
        registry.Register<WrongDecisionText>(nameof(WrongDecisionText));
        registry.Register<AccuseNotesView>(nameof(AccuseNotesView));
    }
}
