/*
 * Writes a save holding the "criminal found" clue for one story, starts the game over that folder
 * and checks which launcher card is stamped. The save has to be on disk before the run is built on
 * the same folder.
 */
using MZ.Corvane.Data.Player;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class SolvedCardSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-solved-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("story.pellory.varden", new[] { true, false, false })]
    [InlineData("story.pellory.harwen", new[] { false, true, false })]
    public void The_launcher_stamps_the_card_of_a_case_whose_murderer_was_named_in_that_case(string story, bool[] stamped)
    {
        BegunSave.Write(_data, new MemoryLogger(), data =>
            data.AddCollectedClue(new ClueHolder("clue.common.criminal.found", 1, story)));
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        run.Frames(40);

        var cards = run.Find("Canvas/Stories/Viewport/Content").Children;
        // Compares element by element, so the number and order of cards count too: the second
        // story expects false, true, false.
        Assert.Equal(stamped, cards.Select(card => card.Find("Solved")!.ActiveSelf));
        var index = Array.IndexOf(stamped, true);
        Assert.Equal("Case closed", cards[index].Find("Solved/Label")!.GetComponent<Text>()!.Value);
        Assert.Empty(run.Errors());
    }
}
