using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>The advert offers. A missing offer is a content error that is logged; the offer's feature then stays off.</summary>
public interface IPurchaseRepository
{
    /// <summary>The first offer of type Ad, or null (logged) when the content has none.</summary>
    IPurchaseEntity? GetAd();

    /// <summary>The first offer of type IncomingCallAd, or null (logged) when the content has none.</summary>
    IPurchaseEntity? GetIncomingCallAd();
}
