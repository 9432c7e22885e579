using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The game's own rating dialog, at most once per install.</summary>
internal sealed class AndroidRateAppAdapter : IRateAppAdapter
{
    public const string PresentAction = "RateAppRequestPresent";

    private readonly ILimitedActionSystem _limitedActionSystem;
    private readonly IRateAppPresenter _rateAppPresenter;

    public AndroidRateAppAdapter(ILimitedActionSystem limitedActionSystem, IRateAppPresenter rateAppPresenter)
    {
        _limitedActionSystem = limitedActionSystem;
        _rateAppPresenter = rateAppPresenter;
    }

    public void Request()
    {
        // A scene without the dialog must not use up the install's only showing.
        if (_rateAppPresenter.CanShow)
        {
            _limitedActionSystem.Invoke(PresentAction, 1, _rateAppPresenter.Show);
        }
    }
}
