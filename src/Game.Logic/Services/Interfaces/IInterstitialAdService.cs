using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Full-screen interstitial adverts under the global cooldowns (45 s after the first of the run, 30 s
/// after each later one, 60 s between two "Transition Move Location" adverts).</summary>
public interface IInterstitialAdService
{
    /// <summary>True while an interstitial is loaded; written only by the service.</summary>
    ReadOnlyReactiveProperty<bool> IsLoaded { get; }

    /// <summary>Shows an interstitial for the placement when one is ready and no cooldown holds; tells whether one
    /// was shown. Callers may ignore the answer.</summary>
    bool Show(string placement);
}
