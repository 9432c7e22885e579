/*
 * Describes a reward by the kind of progress it follows, a count and an optional story.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>An achievement-style reward.</summary>
public interface IRewardEntity : IIdHolder
{
    RewardType Type { get; }

    int Count { get; }

    bool All { get; }

    string? CustomId { get; }

    bool WithCoins { get; }

    IStoryEntity? Story { get; }
}
