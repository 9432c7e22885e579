using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The first story's decision: a closed right decision opens the case's final document on the Suspects tab.</summary>
internal sealed class MurdererDecisionPresenter : MurdererDecisionPresenterBase
{
    public const string DocsTitleKey = "menu.button.final";
    public const string DocsTextKey = "docs.final.text";

    private readonly IMainSubmenuPresenter _mainSubmenuPresenter;
    private readonly ISuspectLayerPresenter _suspectLayerPresenter;

    public MurdererDecisionPresenter(ICloseDecisionButton[] closeButtons, IMainSubmenuPresenter mainSubmenuPresenter,
        ISuspectLayerPresenter suspectLayerPresenter, TimeProvider timeProvider, FrameProvider frameProvider,
        IRightMurdererDecisionView? rightView = null, IWrongMurdererDecisionView? wrongView = null)
        : base(closeButtons, timeProvider, frameProvider, rightView, wrongView)
    {
        _mainSubmenuPresenter = mainSubmenuPresenter;
        _suspectLayerPresenter = suspectLayerPresenter;
    }

    // The scene's own wrong text stays; the candidate's text comes from the wrong-decision text presenter.
    protected override void WriteWrongText(IWrongMurdererDecisionView view, string suspectId)
    {
    }

    protected override void BeforeRightEnding()
    {
        _mainSubmenuPresenter.OpenSubMenu(MainSubmenuType.Suspects);
        _suspectLayerPresenter.OpenDocument(DocsTitleKey, DocsTextKey);
    }
}
