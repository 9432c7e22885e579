using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The riddle help panel.</summary>
public interface IRiddleAdView : IActivatedView
{
    /// <summary>Shows the reached root when <paramref name="count"/> is 0 or less, else the advert or coin root.</summary>
    void SetTargetWatchedAdsCount(int count);

    /// <summary>Lights the first <paramref name="count"/> counter points.</summary>
    void SetWatchedAdsCount(int count);

    void SetNeededText(string text);

    /// <summary>Takes effect at the next <see cref="SetTargetWatchedAdsCount"/>.</summary>
    void SetSkipMode(bool isCoins);

    void SetOnWatchAd(Action onWatchAd);

    void SetOnPayCoins(Action onPayCoins);

    void SetCoinsButtonText(string text);

    void SetAnswer(string answer);

    void SetOnSkip(Action onSkip);

    void SetWatchButtonInteractable(bool interactable);
}
