using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>
/// What the desktop advert simulator puts on screen, for its overlay view: the full-window advert being shown
/// (null when none) with its countdown, and whether the bottom banner strip is visible.
/// </summary>
public interface IAdSimulatorScreen
{
    ReadOnlyReactiveProperty<AdFormat?> Overlay { get; }

    ReadOnlyReactiveProperty<bool> BannerVisible { get; }

    /// <summary>Seconds left on the shown advert's countdown, 0 when it has ended or nothing is shown.</summary>
    double RemainingSeconds { get; }

    /// <summary>The player closes the shown advert; a rewarded advert closed before its countdown ends pays
    /// nothing.</summary>
    void Close();
}
