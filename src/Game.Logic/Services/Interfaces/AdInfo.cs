/*
 * Carries an impression's details to the analytics wrappers; the properties are set only in the
 * constructor, so wrappers sharing an instance cannot reassign them.
 */
namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>One paid advert impression as the mediation layer reports it; revenue in US dollars.</summary>
public sealed class AdInfo
{
    public AdInfo(
        string adUnitIdentifier,
        string adFormat,
        string networkName,
        string networkPlacement,
        double revenue,
        string revenuePrecision,
        WaterfallInfo waterfallInfo)
    {
        AdUnitIdentifier = adUnitIdentifier;
        AdFormat = adFormat;
        NetworkName = networkName;
        NetworkPlacement = networkPlacement;
        Revenue = revenue;
        RevenuePrecision = revenuePrecision;
        WaterfallInfo = waterfallInfo;
    }

    public string AdUnitIdentifier { get; }

    /// <summary>
    /// Plain text, not a value of the AdFormat enum that shares its name.
    /// </summary>
    public string AdFormat { get; }

    /// <summary>
    /// Compared as exact text when revenue is grouped or a network is excluded.
    /// </summary>
    public string NetworkName { get; }

    public string NetworkPlacement { get; }

    public double Revenue { get; }

    public string RevenuePrecision { get; }

    public WaterfallInfo WaterfallInfo { get; }
}
