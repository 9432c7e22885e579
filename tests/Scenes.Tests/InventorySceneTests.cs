/*
 * Follows a few items of case one from find to save in a single long test, where each step needs
 * the state left by the one before. The battery and torch must both be held before they combine,
 * and only the combined torch can reveal the footprints. Screens are opened through the game's own
 * system to skip the walk between them, while selecting, using and combining go through taps. The
 * helpers look up cells, spots and services anew on each call, because the strip and the open
 * screen change along the way.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case one's inventory played through the real input path: find, select, use, combine.</summary>
public sealed class InventorySceneTests : IDisposable
{
    private const string Cells = "Canvas/Screens/Inventory/Viewport/Cells";
    /// <summary>
    /// The run keeps its data here. The test's using declaration disposes the run when the method
    /// ends, before Dispose deletes the folder.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-inventory-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void An_item_is_found_selected_used_on_its_spot_and_two_items_combine_into_one_that_is_saved()
    {
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        run.OpenCaseOne();
        run.Tap(run.Find("Canvas/MainMenu/Tabs/PlacesTab"));
        run.Tap(run.Find("Canvas/MainMenu/Pages/Places/Place1"));
        run.Frames(30);
        var mover = Resolve<IOpenScreenSystem>(run);
        var screens = Resolve<IScreenRepository>(run);

        // Found by a tap: the battery flies into the strip and gets the first cell.
        mover.MoveToScreen(screens.GetScreen("Teachers.0012")!, null);
        run.Frames(30);
        run.PeelReaction();
        run.Tap(ExplorationSceneTests.ScreenPositionOf(Spot(run, "item.teachers.battery").Area));
        run.Frames(30);
        Assert.Equal(["item.teachers.battery"], CellIds(run));

        // The torch comes from a riddle's reward; selecting the battery and tapping the torch's picture combines them.
        Resolve<IFindClueSystem>(run).InitFindClue("item.art.uv_torch");
        run.Frames(30);
        // A new find goes to the front: the torch, found second, stands before the battery.
        Assert.Equal(["item.art.uv_torch", "item.teachers.battery"], CellIds(run));
        run.Tap(Cell(run, "item.teachers.battery"));
        Assert.Equal("item.teachers.battery", Resolve<ISelectedItemContainer>(run).Item.CurrentValue?.Id);
        Assert.True(Cell(run, "item.teachers.battery").Find("Border")!.ActiveSelf);
        run.Tap(Cell(run, "item.art.uv_torch").Find("Info")!);
        run.Frames(20);
        Assert.True(run.Find("Canvas/Screens/ItemDescription").ActiveSelf);
        // Opening the description also selects the item described, so the battery's selection is
        // lost and has to be made again below.
        Assert.Equal("item.art.uv_torch", Resolve<ISelectedItemContainer>(run).Item.CurrentValue?.Id);
        run.Tap(Cell(run, "item.teachers.battery"));
        // Tapping the picture combines the selected battery with the torch shown. With the torch
        // itself still selected there would be no second item to combine.
        run.Tap(run.Find("Canvas/Screens/ItemDescription/Window/Picture"));
        run.Frames(40);
        // Both ingredients leave the strip and one result takes their place. The selection is
        // cleared with them, while the description stays open until its close button is tapped.
        Assert.Equal(["item.art.uv_torch_ready"], CellIds(run));
        Assert.Null(Resolve<ISelectedItemContainer>(run).Item.CurrentValue);
        Assert.True(run.Find("Canvas/Screens/ItemDescription").ActiveSelf);
        run.Tap(run.Find("Canvas/Screens/ItemDescription/Window/Close"));
        run.Frames(20);
        Assert.False(run.Find("Canvas/Screens/ItemDescription").ActiveSelf);

        // The ready torch is used on the footprints' spot, which needs it selected.
        mover.MoveToScreen(screens.GetScreen("Art.0002")!, null);
        run.Frames(30);
        var footprints = ExplorationSceneTests.ScreenPositionOf(Spot(run, "clue.art.footprints").Area);
        // Tapped first with nothing selected, which must find nothing; the same tap succeeds below
        // once the ready torch is selected.
        run.Tap(footprints);
        Assert.DoesNotContain(PlayerData(run).Clues, holder => holder.ClueId == "clue.art.footprints");
        run.Frames(10);
        run.Tap(Cell(run, "item.art.uv_torch_ready"));
        run.Tap(footprints);
        Assert.Contains(PlayerData(run).Clues, holder => holder.ClueId == "clue.art.footprints");

        // A find that changes the open screen's state redraws it in that state.
        mover.MoveToScreen(screens.GetScreen("Art.0006")!, null);
        run.Frames(30);
        // With no state applied, the state id is just the screen's own id; after the find it gains
        // the drawer's part.
        Assert.Equal("Art.0006", Resolve<IOpenedScreenContainer>(run).CurrentScreenStateId);
        Resolve<IFindClueSystem>(run).InitFindClue("clue.art.drawer_open");
        run.Frames(30);
        Assert.Equal("Art.0006_Art.0006_drawer", Resolve<IOpenedScreenContainer>(run).CurrentScreenStateId);

        // Leaves 31 frames for the save to be written before the stored text is read.
        run.Frames(31);
        var saved = Resolve<IKeyValueStorage>(run).GetString(SaveConstants.PlayerDataKey);
        Assert.Contains("\"item.art.uv_torch_ready\"", saved, StringComparison.Ordinal);
        Assert.Contains("\"clue.art.footprints\"", saved, StringComparison.Ordinal);
        // Checks the player data as well as the strip, so that the used ingredients are really
        // spent and not merely hidden.
        Assert.DoesNotContain(PlayerData(run).Clues, holder => holder.ClueId is "item.teachers.battery" or "item.art.uv_torch");
        Assert.Empty(run.Errors());
    }

    /// <summary>
    /// Looks only at the screen now open, so the move there must come first. Single throws if the
    /// clue has no spot on it, or more than one.
    /// </summary>
    private static IAreaClueHolderEntity Spot(SceneRun run, string clueId) =>
        Resolve<IOpenedScreenContainer>(run).CurrentScreen.CurrentValue!.AreaClueHolders.Single(holder => holder.Clue?.Id == clueId);

    /// <summary>
    /// Passes over destroyed cells and children without a ClueView. Single then demands exactly one
    /// live cell for the item, so a duplicate fails as surely as a missing one.
    /// </summary>
    private static GameObject Cell(SceneRun run, string clueId) =>
        run.Find(Cells).Children.Single(cell => !cell.IsDestroyed && cell.GetComponent<Views.Exploration.Inventory.ClueView>() is { } view && view.Entity.Id == clueId);

    /// <summary>
    /// Keeps the order of the children, which lets the test compare positions in the strip as well
    /// as contents.
    /// </summary>
    private static string[] CellIds(SceneRun run) =>
        run.Find(Cells).Children.Where(cell => !cell.IsDestroyed).Select(cell => cell.GetComponent<Views.Exploration.Inventory.ClueView>()!.Entity.Id).ToArray();

    private static IPlayerData PlayerData(SceneRun run) => Resolve<IPlayerData>(run);

    private static T Resolve<T>(SceneRun run) =>
        (T)((SceneContext)run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
