/*
 * Plays the memory and picture comparison riddles in a running scene, by taps on the cards and
 * buttons. The constructor brings the run into the first case; one test then switches to the
 * second. Open puts a riddle into the opened riddle container, RiddlePlayers finds the layout that
 * appears, and the tests tap its views and read the result from the views and the player data. A
 * riddle has to be closed and a few frames run before the next one opens.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// The memory pairs and the differences in the real windows, played through the pointer: each card riddle of the
/// first case ends solved by taps with no error logged; the cards turn and leave the table as pairs; found
/// differences stay marked and counted when the riddle opens again; the second story's scene serves both kinds too.
/// </summary>
public sealed class CardRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public CardRiddleSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_card_riddle_of_the_first_case_is_solved_by_taps_in_its_window()
    {
        var data = _run.Resolve<IGameDataRepository>().GetGameData();
        var riddles = data.Riddles.Where(r => CardRiddleIds.Memories.Contains(r.Id) || CardRiddleIds.CompareImages.Contains(r.Id)).ToArray();
        // Guards the loop below: with no matching riddle in the content it would pass without
        // playing anything.
        Assert.Equal(2, riddles.Length);

        foreach (var riddle in riddles)
        {
            Open(riddle);
            RiddlePlayers.For(riddle)!.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);
            Assert.True(_run.IsSolved(riddle.Id), riddle.Id + " ends solved");
            _run.Resolve<IOpenRiddleSystem>().Close();
            _run.Frames(2);
        }

        // Solving the riddles must also hand out their reward, which is looked up here among the
        // player's clues.
        Assert.Contains(_run.Resolve<IPlayerData>().Clues, clue => clue.ClueId == "item.art.uv_torch");
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Cards_turn_by_taps_a_mismatch_turns_back_a_third_card_waits_and_a_pair_leaves_the_table()
    {
        var riddle = Riddle("riddle.memory");
        Open(riddle);
        var pairs = MemoryRiddlePlayer.Pairs(RiddlePlayers.OpenLayout(_run, riddle));
        Assert.Equal(10, pairs.Count);
        Assert.All(pairs, pair => Assert.Equal(2, pair.Length));
        // One card from each of three different pairs, so a and b are sure to mismatch and c is
        // the third card.
        var (a, b, c) = (pairs[0][0], pairs[1][0], pairs[2][0]);

        _run.Tap(a.GameObject);
        _run.Tap(b.GameObject);
        _run.Tap(c.GameObject);
        // The third tap comes while two cards are still face up, so it must have no effect.
        Assert.True(a.Opened && b.Opened && !c.Opened);
        _run.Frames(MemoryRiddlePlayer.FramesPerPair);
        Assert.False(a.Opened || b.Opened);

        _run.Tap(pairs[0][0].GameObject);
        _run.Tap(pairs[0][1].GameObject);
        _run.Frames(MemoryRiddlePlayer.FramesPerPair);
        Assert.False(pairs[0][0].GameObject.ActiveSelf || pairs[0][1].GameObject.ActiveSelf);
        // One pair of ten is gone, so nine remain and the riddle must not count as solved yet.
        Assert.False(_run.IsSolved(riddle.Id));
    }

    [Fact]
    public void Found_differences_stay_marked_and_counted_when_the_riddle_opens_again()
    {
        var riddle = Riddle("riddle.compareimage");
        Open(riddle);
        var layout = RiddlePlayers.OpenLayout(_run, riddle);
        var views = layout.GetComponentsInChildren<CompareImageButtonView>();
        foreach (var index in new[] { 1, 3, 5 })
        {
            _run.Tap(views.First(v => v.Index == index).FindButton!.GameObject);
        }

        // Only the first view with index 3 was tapped, yet each view with that index must show its
        // mark.
        Assert.All(views.Where(v => v.Index == 3), v => Assert.True(v.FoundObject!.ActiveSelf));
        _run.Resolve<IOpenRiddleSystem>().Close();
        _run.Frames(2);

        Open(riddle);
        layout = RiddlePlayers.OpenLayout(_run, riddle);
        // The views are fetched again from the newly opened layout. Inactive ones are included so
        // that the check below covers all of them.
        views = layout.GetComponentsInChildren<CompareImageButtonView>(includeInactive: true);
        // Compares in both directions: indexes 1, 3 and 5 must be marked and the others must not,
        // which gives the "3 of 5" below.
        Assert.All(views, v => Assert.Equal(v.Index is 1 or 3 or 5, v.FoundObject!.ActiveSelf));
        Assert.Equal("3 of 5", layout.Find("Tray/Progress")!.GetComponent<Text>()!.Value);
        Assert.False(_run.IsSolved(riddle.Id));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_second_story_scene_deals_the_cards_and_counts_the_differences_too()
    {
        _run.SwitchToCaseTwo();

        var memory = Riddle("riddle.memory");
        Open(memory);
        Assert.All(MemoryRiddlePlayer.Pairs(RiddlePlayers.OpenLayout(_run, memory)), pair => Assert.Equal(2, pair.Length));
        _run.Resolve<IOpenRiddleSystem>().Close();
        _run.Frames(2);

        var differences = Riddle("riddle.compareimage");
        Open(differences);
        var layout = RiddlePlayers.OpenLayout(_run, differences);
        _run.Tap(layout.GetComponentsInChildren<CompareImageButtonView>()[0].FindButton!.GameObject);
        Assert.Equal("1 of 5", layout.Find("Tray/Progress")!.GetComponent<Text>()!.Value);

        // Kept under the second story: the first story's record of this riddle is untouched.
        var stories = _run.Resolve<IPlayerData>().StoriesData;
        Assert.Single(stories[StoryConstants.HarwenStory].CompareImageDiffs[differences.Id]);
        // Passes both when the first story has no saved data at all and when it has data without
        // this riddle.
        Assert.False(stories.TryGetValue(StoryConstants.VardenStory, out var first) && first.CompareImageDiffs.ContainsKey(differences.Id));
    }

    private void Open(IRiddleEntity riddle)
    {
        // Solving a riddle can leave a popup on the screen, which would cover what the next taps
        // aim at, so it is closed first.
        if (_run.Scene.Find("Canvas/CustomPopup") is { ActiveSelf: true } popup)
        {
            _run.Tap(popup.Find("Card/Close")!);
        }

        // Sets the riddle directly instead of walking to it through the scene; the frames that
        // follow let its window appear.
        _run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _run.Frames(2);
    }

    private IRiddleEntity Riddle(string id) => _run.Resolve<IGameDataRepository>().GetGameData().Riddles.First(r => r.Id == id);
}
