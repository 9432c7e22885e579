/*
 * Sums a batch of advert impressions into one revenue total and one impression count per network.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics;

/// <summary>A banner batch grouped by network, groups in the order their network first occurs.</summary>
internal static class AnalyticsRevenueGroups
{
    public static List<(string Network, double Revenue, int Count)> ByNetwork(IReadOnlyList<AdInfo> adInfos)
    {
        var groups = new List<(string Network, double Revenue, int Count)>();
        foreach (var info in adInfos)
        {
            var index = groups.FindIndex(group => group.Network == info.NetworkName);
            if (index < 0)
            {
                groups.Add((info.NetworkName, info.Revenue, 1));
            }
            else
            {
                var group = groups[index];
                // Tuples are values, so the updated copy has to be stored back; A 0.25, B 0.5, A
                // 0.5 ends as A (0.75, 2) then B (0.5, 1).
                groups[index] = (group.Network, group.Revenue + info.Revenue, group.Count + 1);
            }
        }

        return groups;
    }
}
