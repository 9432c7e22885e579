using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The second story's decision: a wrong one tells the accused suspect's own outcome; closing the right one
/// also closes the choice, so a solved case leaves no accuse button on screen.</summary>
internal sealed class HarwenMurdererDecisionPresenter : MurdererDecisionPresenterBase
{
    private readonly ILocalizationManager _localizationManager;
    private readonly ISuspectSelectMurdererPresenter _selectMurdererPresenter;

    public HarwenMurdererDecisionPresenter(ICloseDecisionButton[] closeButtons, ILocalizationManager localizationManager,
        ISuspectSelectMurdererPresenter selectMurdererPresenter, TimeProvider timeProvider, FrameProvider frameProvider,
        IRightMurdererDecisionView? rightView = null, IWrongMurdererDecisionView? wrongView = null)
        : base(closeButtons, timeProvider, frameProvider, rightView, wrongView)
    {
        _localizationManager = localizationManager;
        _selectMurdererPresenter = selectMurdererPresenter;
    }

    protected override void WriteWrongText(IWrongMurdererDecisionView view, string suspectId) =>
        view.SetText(_localizationManager.Get(suspectId + ".accuse"));

    protected override void BeforeRightEnding() => _selectMurdererPresenter.Close();
}
