using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Unlock steps of the help panel's skip.</summary>
public interface IRiddleAdSystem
{
    /// <summary>Shows a rewarded advert for the open riddle while its skip is still locked; its reward takes one step.</summary>
    void ShowRiddleAd();

    /// <summary>One unlock step for the riddle (all of them at once for a <paramref name="fullSkip"/>): the riddle's
    /// hints are marked as used, the count is published and saved.</summary>
    void OnWatchAdFinish(IRiddleEntity openedRiddleValue, bool fullSkip);
}
