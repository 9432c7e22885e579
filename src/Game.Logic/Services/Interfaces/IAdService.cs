using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Rewarded video adverts.</summary>
public interface IAdService
{
    /// <summary>True while a rewarded advert is loaded and ready to show (false while one plays, after a close or a
    /// failed display until the next load completes); a new subscriber gets the current value.</summary>
    ReadOnlyReactiveProperty<bool> IsLoaded { get; }

    /// <summary>
    /// Shows a rewarded advert when one is ready (reporting "Ad.Show"); when it pays, runs
    /// <paramref name="successCallback"/> once, then reports "Ad.Reward". With none ready nothing is shown and the
    /// callback is dropped; an advert closed before it pays runs nothing of the caller's.
    /// </summary>
    void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null);
}
