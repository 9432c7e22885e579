using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

/// <summary>The reaction systems over the exploration rig, with a piece loader that loads every piece but those
/// named "broken".</summary>
internal sealed class ReactionRig
{
    public ReactionRig()
    {
        Rules = new ReactionService(Rig.ClueService, Rig.Selected);
        Pieces = new PieceLoader(Rig.Events);
        Show = Build();
        Rig.SaveStream.Stream.Subscribe(_ => Rig.Events.Add("save"));
    }

    public ExplorationRig Rig { get; } = new();

    public ReactionService Rules { get; }

    public OpenedReactionContainer Opened { get; } = new();

    public PieceLoader Pieces { get; }

    public ShowReactionSystem Show { get; private set; }

    public IReactionEntity? Current => Opened.OpenedReaction.CurrentValue;

    public ReactionEntity Add(string id, Action<ReactionEntity>? setup = null)
    {
        var reaction = new ReactionEntity { Id = id, TextKey = id + ".text" };
        setup?.Invoke(reaction);
        Rig.GameData.Reactions.Add(reaction);
        return reaction;
    }

    /// <summary>A new scene over the same player data, as after a restart; the repository takes the reactions
    /// added so far.</summary>
    public ShowReactionSystem Build() => Show = new ShowReactionSystem(
        Opened, Rig.PlayerData, Rig.Saves, Rig.Finder,
        new ReactionRepository(new ExplorationRig.FixedGameDataRepository(Rig.GameData)),
        Rules, Pieces, Rig.Logger);

    internal sealed class PieceLoader(List<string> events) : IReactionPieceLoader
    {
        public string? TryLoad(IReactionEntity reaction)
        {
            events.Add("load " + reaction.CustomPrefab);
            return reaction.CustomPrefab == "broken" ? null : "Prefabs/Reactions/" + reaction.CustomPrefab;
        }
    }
}
