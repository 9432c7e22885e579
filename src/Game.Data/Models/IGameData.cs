using MZ.Corvane.Data.Settings;

namespace MZ.Corvane.Data.Models;

/// <summary>
/// The read-only root of the story content. Filled once by the loader; every list is the live list, holding the
/// records of every story in resource order. Lookups by id search only these root lists.
/// </summary>
public interface IGameData
{
    IGameSettings GameSettings { get; }

    IReadOnlyList<IScreenEntity> Screens { get; }

    IReadOnlyList<IClueEntity> Clues { get; }

    IReadOnlyList<IRiddleEntity> Riddles { get; }

    IReadOnlyList<IReactionEntity> Reactions { get; }

    IReadOnlyList<IHintEntity> Hints { get; }

    IReadOnlyList<IPurchaseEntity> Purchases { get; }

    IReadOnlyList<IRewardEntity> Rewards { get; }

    IReadOnlyList<ISuspectEntity> Suspects { get; }

    IReadOnlyList<ILocationEntity> Locations { get; }

    IReadOnlyList<ICraftRule> CraftRules { get; }

    IReadOnlyList<IStoryEntity> Stories { get; }
}
