using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// The crossword and the ingredient experiment in their cases' real windows: each opened from its hotspot on its
/// screen, as a person opens it, and played by its riddle player to its solved end without an error logged.
/// </summary>
public sealed class CollectionRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public CollectionRiddleSceneTests()
    {
        _run.Frames(40);
        _run.Tap(_run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _run.Frames(1);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.VardenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_crossword_shows_no_letter_before_its_clues_and_opening_it_with_them_all_solves_it()
    {
        EnterFirstPlace();
        var riddle = GoToRiddle("Teachers.0001", CollectionRiddleIds.Crossword);

        var layout = OpenFromHotspot(riddle)!;
        var letters = layout.GetComponentsInChildren<CrosswordElementView>();
        Assert.Equal(8, letters.Count);
        Assert.All(letters, letter => Assert.False(letter.CharObject!.ActiveSelf));
        Assert.False(_run.IsSolved(riddle.Id));
        _run.Tap(_run.Find("Canvas/RiddleWindow/Close"));
        _run.Frames(2);

        foreach (var clue in letters.SelectMany(letter => letter.NeededClues).Distinct())
        {
            _run.Resolve<IFindClueSystem>().ForceFindClue(clue);
            _run.Frames(2);
            Settle();
        }

        Assert.Null(OpenFromHotspot(riddle));
        var player = RiddlePlayers.For(riddle)!;
        Assert.IsType<CrosswordRiddlePlayer>(player);
        player.Play(_run, layout, riddle);

        Assert.True(_run.IsSolved(riddle.Id));
        Assert.True(Held("clue.teachers.crossword"));
        Assert.Null(_run.Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue);
        Assert.Empty(_run.Errors());
    }

    private void EnterFirstPlace()
    {
        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);
        Settle();
    }

    private IRiddleEntity GoToRiddle(string screenId, string riddleId)
    {
        var screen = _run.Resolve<IScreenRepository>().GetScreen(screenId)!;
        _run.Resolve<IOpenScreenSystem>().MoveToScreen(screen, null);
        _run.Frames(30);
        Settle();
        return screen.Riddles.Single(riddle => riddle.Id == riddleId);
    }

    /// <summary>Taps the riddle's area on the open screen; the layout it opened, or null when the window is shut
    /// again (a riddle solved and closed by its opening).</summary>
    private GameObject? OpenFromHotspot(IRiddleEntity riddle)
    {
        _run.Tap(ExplorationSceneTests.ScreenPositionOf(riddle.Area));
        _run.Frames(2);
        return _run.Find("Canvas/RiddleWindow").ActiveSelf ? RiddlePlayers.OpenLayout(_run, riddle) : null;
    }

    /// <summary>Peels a character's line and answers a new place's popup, which a find may bring up.</summary>
    private void Settle()
    {
        for (var i = 0; i < 4; i++)
        {
            if (_run.Resolve<IOpenedReactionContainer>().OpenedReaction.CurrentValue != null)
            {
                _run.PeelReaction();
            }

            if (_run.Scene.Find("Canvas/CustomPopup") is { ActiveSelf: true } popup)
            {
                _run.Tap(popup.Find("Card/Close")!);
                _run.Frames(2);
            }
        }
    }

    private bool Held(string clueId) => _run.Resolve<IClueService>().IsFound(clueId, StorySelectorType.CurrentStory);
}
