/*
 * Passes advert revenue to each analytics wrapper in array order. It calls the wrappers directly
 * instead of going through the event fan-out, so no current story is added. Exceptions are caught
 * per wrapper and logged, so the remaining wrappers still get the revenue.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Services.Analytics;

internal sealed class ApplovinAdAnalyticsSystem : IApplovinAdAnalyticsSystem
{
    private readonly IAnalyticsWrapper[] _analyticsWrappers;
    private readonly IMzLogger _logger;

    public ApplovinAdAnalyticsSystem(IAnalyticsWrapper[] analyticsWrappers, IMzLogger logger)
    {
        _analyticsWrappers = analyticsWrappers.ToArray();
        _logger = logger;
    }

    public void LogAdRevenue(string adUnitId, AdInfo adInfo)
    {
        foreach (var wrapper in _analyticsWrappers)
        {
            try
            {
                wrapper.LogAdRevenue(adUnitId, adInfo);
            }
            catch (Exception exception)
            {
                _logger.Error($"[Analytics] {wrapper.GetType().Name} failed on advert revenue", exception);
            }
        }
    }

    /// <summary>
    /// The batch is handed over whole, which leaves the split to the wrapper; FirebaseWrapper, for
    /// one, writes a line per network.
    /// </summary>
    public void LogAdRevenue(string adUnitId, IReadOnlyList<AdInfo> adInfos)
    {
        foreach (var wrapper in _analyticsWrappers)
        {
            try
            {
                wrapper.LogAdRevenue(adUnitId, adInfos);
            }
            catch (Exception exception)
            {
                _logger.Error($"[Analytics] {wrapper.GetType().Name} failed on banner revenue", exception);
            }
        }
    }
}
