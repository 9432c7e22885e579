using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The notifications of one advert format; each carries the advert unit id.</summary>
public interface IAdUnitEvents
{
    Observable<AdEventArgs> Loaded { get; }

    Observable<AdEventArgs> LoadFailed { get; }

    Observable<AdEventArgs> Displayed { get; }

    Observable<AdEventArgs> DisplayFailed { get; }

    Observable<AdEventArgs> Clicked { get; }

    Observable<AdEventArgs> Hidden { get; }

    Observable<AdEventArgs> RevenuePaid { get; }

    /// <summary>Rewarded format only: the advert was watched to its end.</summary>
    Observable<AdEventArgs> RewardReceived { get; }
}
