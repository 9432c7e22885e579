using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Riddles;
using System.Numerics;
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
        _run.OpenCaseOne();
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
        player.Play(_run, RiddlePlayers.OpenLayout(_run, riddle), riddle);

        Assert.True(_run.IsSolved(riddle.Id));
        Assert.True(Held("clue.teachers.crossword"));
        Assert.Null(_run.Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue);
        Assert.Empty(_run.Errors());
    }

    /// <summary>Case two: the three reagents are picked up from Hester's shelf and the tea sample is made in the
    /// inventory, all by taps; the bench then offers the reagents and the player's pink and yellow solve it.</summary>
    [Fact]
    public void The_experiment_offers_the_reagents_picked_up_and_pink_and_yellow_poured_on_the_tea_solve_it()
    {
        _run.SwitchToCaseTwo();
        EnterFirstPlace();
        foreach (var clue in new[] { "clue.witch.puzzle_done", "item.office.evidence_bag", "item.woods.tea_tin" })
        {
            _run.Resolve<IFindClueSystem>().ForceFindClue(clue);
            _run.Frames(2);
            Settle();
        }

        GoToRiddle("WitchInside.0002", "riddle.witch.scroller_box");
        foreach (var reagent in new[] { CollectionRiddleIds.PermanganateClue, CollectionRiddleIds.PinkClue, CollectionRiddleIds.YellowClue })
        {
            var spot = _run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue!.AreaClueHolders.Single(holder => holder.Clue?.Id == reagent);
            _run.Tap(Middle(spot.Area));
            _run.Frames(30);
            Settle();
            Assert.True(Held(reagent), reagent);
        }

        // The sealed sample: the evidence bag selected and used on the tea tin's picture.
        _run.Tap(Cell("item.office.evidence_bag"));
        _run.Tap(Cell("item.woods.tea_tin").Find("Info")!);
        _run.Frames(20);
        _run.Tap(Cell("item.office.evidence_bag"));
        _run.Tap(_run.Find("Canvas/Screens/ItemDescription/Window/Picture"));
        _run.Frames(40);
        Assert.True(Held("item.woods.tea_sample"));
        _run.Tap(_run.Find("Canvas/Screens/ItemDescription/Window/Close"));
        _run.Frames(20);

        var riddle = GoToRiddle("WitchInside.0001", CollectionRiddleIds.Experiment);
        var layout = OpenFromHotspot(riddle)!;
        var offered = layout.GetComponentsInChildren<WitchExperimentIngredientView>(includeInactive: true)
            .Where(ingredient => ingredient.ActiveObject!.ActiveSelf).Select(ingredient => ingredient.ClueId);
        Assert.Equal([CollectionRiddleIds.PermanganateClue, CollectionRiddleIds.PinkClue, CollectionRiddleIds.YellowClue], offered);

        RiddlePlayers.For(riddle)!.Play(_run, layout, riddle);

        Assert.True(_run.IsSolved(riddle.Id));
        Assert.True(Held(CollectionRiddleIds.RicinineClue));
        Assert.True(Held("clue.witchinside.hester_statement"));
        Assert.True(layout.Find("Bench/Dish/Blue")!.ActiveSelf);
        Assert.True(layout.Find("Bench/Done")!.ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    /// <summary>A result hidden and shown again within its hide's delay stays; one only hidden goes after the delay.</summary>
    [Fact]
    public void A_dish_result_shown_again_during_its_hide_stays_shown()
    {
        var layout = _run.Runtime.Layouts.Load("Prefabs/Riddles/Riddle_Experiment/Riddle_Experiment").Instantiate();
        layout.SetParent(_run.Find("Canvas"));
        var blue = layout.Find("Bench/Dish/Blue")!.GetComponent<WitchExperimentPetryView>()!;
        var purple = layout.Find("Bench/Dish/Permanganate")!.GetComponent<WitchExperimentPetryView>()!;

        blue.SetActive(true, notFirst: false);
        purple.SetActive(true, notFirst: true);
        _run.Frames(30);
        Assert.Equal(Vector2.One, blue.RectTransform.LocalScale);
        blue.SetActive(false, notFirst: false);
        purple.SetActive(false, notFirst: false);
        _run.Frames(6);
        blue.SetActive(true, notFirst: true);
        _run.Frames(30);

        Assert.True(blue.GameObject.ActiveSelf);
        Assert.False(purple.GameObject.ActiveSelf);
        Assert.Equal(1f, blue.Image!.Color.A, 3);
    }

    /// <summary>The screen point of the tap cell nearest the middle of the area (the game's u right, v up).</summary>
    private static Vector2 Middle(bool[,] area)
    {
        int columns = area.GetLength(0), rows = area.GetLength(1);
        var cells = Enumerable.Range(0, columns).SelectMany(x => Enumerable.Range(0, rows).Where(y => area[x, y]).Select(y => new Vector2(x, y))).ToList();
        var centre = cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell) / cells.Count;
        var cell = cells.MinBy(cell => Vector2.DistanceSquared(cell, centre));
        return new Vector2((cell.X + 0.5f) / columns * 1920f, (1f - ((cell.Y + 0.5f) / rows)) * 1080f);
    }

    private GameObject Cell(string clueId) =>
        _run.Find("Canvas/Screens/Inventory/Viewport/Cells").Children.Single(cell => !cell.IsDestroyed && cell.GetComponent<Views.Exploration.Inventory.ClueView>() is { } view && view.Entity.Id == clueId);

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
        _run.Tap(Middle(riddle.Area));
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

            foreach (var name in new[] { "Canvas/CustomPopup", "Canvas/NewLocationPopup" })
            {
                if (_run.Scene.Find(name) is { ActiveSelf: true } popup)
                {
                    _run.Tap(popup.Find("Card/Close")!);
                    _run.Frames(2);
                }
            }
        }
    }

    private bool Held(string clueId) => _run.Resolve<IClueService>().IsFound(clueId, StorySelectorType.CurrentStory);
}
