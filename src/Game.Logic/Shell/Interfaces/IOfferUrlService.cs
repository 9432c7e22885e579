namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The store pages that the cross-promotion offers lead to on the running platform.</summary>
public interface IOfferUrlService
{
    /// <summary>Another firm's game; no offer of this build leads there.</summary>
    string GetGrimbleUrl();

    /// <summary>The maker's sibling game.</summary>
    string GetPellory2Url();
}
