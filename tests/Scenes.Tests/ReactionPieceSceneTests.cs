/*
 * Asks the loader of an opened case for one good piece and three refused ones, checking both the
 * returned path and the error log.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The piece a reaction's data names goes through the real resource store and its path checks.</summary>
public sealed class ReactionPieceSceneTests
{
    [Fact]
    public void A_piece_loads_only_from_the_reactions_folder_and_each_refusal_is_reported_once_with_the_reaction()
    {
        using var run = new SceneRun();
        run.OpenCaseOne();
        var loader = run.Resolve<IReactionPieceLoader>();

        Assert.Equal("Prefabs/Reactions/Portrait_Bram", loader.TryLoad(Piece("reaction.bram", "Portrait_Bram")));
        foreach (var (id, name) in new[] { ("reaction.up", "../../Scenes/GameScene"), ("reaction.rooted", "/etc/passwd"), ("reaction.missing", "Nobody") })
        {
            // Asked twice, so that the single log entry below proves the repeat adds none.
            Assert.Null(loader.TryLoad(Piece(id, name)));
            Assert.Null(loader.TryLoad(Piece(id, name)));
            Assert.Single(run.Errors(), entry => entry.Message.Contains("'" + id + "'", StringComparison.Ordinal));
        }

        // Three refused ids, one error each; the good piece must have logged nothing.
        Assert.Equal(3, run.Errors().Count);
    }

    private static ReactionEntity Piece(string id, string name) => new() { Id = id, UseCustomPrefab = true, CustomPrefab = name };
}
