using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The second story's decision: a wrong one tells the accused suspect's own outcome.</summary>
internal sealed class HarwenMurdererDecisionPresenter : MurdererDecisionPresenterBase
{
    private readonly ILocalizationManager _localizationManager;

    public HarwenMurdererDecisionPresenter(ICloseDecisionButton[] closeButtons, ILocalizationManager localizationManager,
        TimeProvider timeProvider, FrameProvider frameProvider, IRightMurdererDecisionView? rightView = null,
        IWrongMurdererDecisionView? wrongView = null)
        : base(closeButtons, timeProvider, frameProvider, rightView, wrongView)
    {
        _localizationManager = localizationManager;
    }

    protected override void WriteWrongText(IWrongMurdererDecisionView view, string suspectId) =>
        view.SetText(_localizationManager.Get(suspectId + ".accuse"));

    protected override void BeforeRightEnding()
    {
    }
}
