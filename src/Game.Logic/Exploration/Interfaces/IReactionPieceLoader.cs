using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Loads the ready-made piece a reaction names ("Prefabs/Reactions/{CustomPrefab}") through the resource
/// store and its path checks.</summary>
public interface IReactionPieceLoader
{
    /// <summary>The piece's resource path once it has loaded (later calls answer from the cache), or null when it
    /// does not load: the failure is reported once per path with the reaction's id.</summary>
    string? TryLoad(IReactionEntity reaction);
}
