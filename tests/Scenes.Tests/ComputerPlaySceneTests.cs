/*
 * Runs one theory over three devices in a full run of case one. Each row names a riddle, the clues
 * to hold beforehand and the clues to expect, both as space-separated ids. The test grants the
 * first set, opens the riddle through the opened-riddle container, lets the riddle's player work
 * the layout, and then reads the clues from the player data.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case one's computers and Jess's phone played through taps and typing only, as the walkthrough plays
/// them: each gives every clue it holds, with nothing logged as an error.</summary>
public sealed class ComputerPlaySceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public ComputerPlaySceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("riddle.alexcomputer", "", "clue.alex.computer.password.complete clue.alexcomputer.article_1 clue.alexcomputer.mabel clue.alex.mabel_messages")]
    [InlineData("riddle.directorcomputer", "clue.director.usb.placed", "clue.director.computer.password.completed clue.director.computer.email clue.director.door_log")]
    [InlineData("riddle.jessphonepassword", "", "clue.jessroom.anon_threats clue.jessroom.alex_message")]
    public void A_device_played_by_taps_and_typing_gives_every_clue_it_holds(string riddleId, string held, string gives)
    {
        // An empty held string must give no ids; without RemoveEmptyEntries it would split into
        // one empty id, and ForceFindClue would be called with it.
        foreach (var id in held.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _run.Resolve<IFindClueSystem>().ForceFindClue(id);
        }

        var riddle = _run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == riddleId);
        _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _run.Frames(3);
        var player = RiddlePlayers.For(riddle)!;
        player.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);

        var clues = _run.Resolve<Data.Player.IPlayerData>().Clues.Select(c => c.ClueId).ToHashSet();
        Assert.All(gives.Split(' '), id => Assert.Contains(id, clues));
        // Success is measured by clues, so the player must also report this riddle as one that
        // never completes.
        Assert.True(player.NeverCompletes(riddle));
        Assert.Empty(_run.Errors());
    }
}
