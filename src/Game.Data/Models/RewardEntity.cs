/*
 * Plain mutable data for one reward; Count, All and CustomId are independent settings, and nothing
 * here checks their combination.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class RewardEntity : IRewardEntity
{
    public string Id { get; set; } = "";

    public RewardType Type { get; set; }

    public int Count { get; set; }

    public bool All { get; set; }

    public string? CustomId { get; set; }

    public bool WithCoins { get; set; }

    public IStoryEntity? Story { get; set; }
}
