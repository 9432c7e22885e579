using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface IIncomingCallService
{
    /// <summary>Whether a call of the type may come now: its wall-clock time has come, its offer exists and a
    /// rewarded advert is ready.</summary>
    bool CheckCallAvailability(IncomingCallType type);

    /// <summary>The game data's offer of the call type, or null when it has none (reported once, by the offer
    /// list, when the scene is built).</summary>
    IPurchaseEntity? GetOffer(IncomingCallType type);
}
