using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case one's item windows as a player meets them: the sticker sheet that Alex's map opens, and the plain
/// description, each closed by its cross, by Escape and by a menu opening.</summary>
public sealed class ItemWindowSceneTests : IDisposable
{
    private const string Sheet = "Canvas/StickerSheet";
    private const string Description = "Canvas/Screens/ItemDescription";
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-item-windows-").FullName;
    private readonly SceneRun _run;

    public ItemWindowSceneTests()
    {
        _run = new SceneRun(SceneRun.ContentRoot, _data);
        _run.OpenCaseOne();
        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);
        _run.PeelReaction();
    }

    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void Alexs_map_opens_the_sticker_sheet_lit_where_its_places_are_found_and_every_way_out_closes_it()
    {
        var finds = _run.Resolve<IFindClueSystem>();
        finds.InitFindClueWithoutCondition("clue.art.alex_print");
        finds.InitFindClueWithoutCondition("clue.alex.forgery_ledger");
        finds.InitFindClueWithoutCondition("clue.alex.sticker");
        Settle();

        OpenInfo("clue.alex.sticker");
        Assert.True(_run.Find(Sheet).ActiveInHierarchy);
        Assert.False(_run.Find(Description).ActiveSelf);
        Assert.Equal(
            [("Key", true), ("Sleep", false), ("Brush", false), ("Moon", false), ("Ledger", true), ("Phone", false)],
            new[] { "Key", "Sleep", "Brush", "Moon", "Ledger", "Phone" }.Select(name => (name, Lit(name))));

        // Escape closes the sheet and nothing more: the screens stay.
        _run.Press(Key.Escape);
        _run.Frames(5);
        Assert.False(_run.Find(Sheet).ActiveSelf);
        Assert.True(_run.Find("Canvas/Screens").ActiveInHierarchy);

        // Found meanwhile, a place lights the next time; the cross closes the sheet once, however often it opened.
        finds.InitFindClueWithoutCondition("clue.alex.forgery_kit");
        Settle();
        OpenInfo("clue.alex.sticker");
        Assert.True(Lit("Brush"));
        _run.Tap(_run.Find(Sheet + "/Window/Close"));
        _run.Frames(5);
        Assert.False(_run.Find(Sheet).ActiveSelf);

        // The menu button, reachable beside the sheet, opens the main menu and the sheet goes with the screens.
        OpenInfo("clue.alex.sticker");
        _run.Tap(_run.Find("Canvas/MenuButton"));
        _run.Frames(20);
        Assert.True(_run.MainMenu.ActiveInHierarchy);
        Assert.False(_run.Find(Sheet).ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Escape_closes_the_item_description_as_its_cross_does_and_a_second_press_goes_back_to_the_main_menu()
    {
        _run.Resolve<IFindClueSystem>().InitFindClueWithoutCondition("item.art.uv_torch");
        Settle();
        OpenInfo("item.art.uv_torch");
        Assert.True(_run.Find(Description).ActiveSelf);
        Assert.Contains(_run.Scene.GetComponents<IBackKeyClosableView>(), panel => panel.IsOpen);

        _run.Press(Key.Escape);
        _run.Frames(20);
        Assert.False(_run.Find(Description).ActiveSelf);
        Assert.False(_run.MainMenu.ActiveInHierarchy);

        // With the window gone, the next Escape leaves the screens for the main menu.
        _run.Press(Key.Escape);
        _run.Frames(20);
        Assert.True(_run.MainMenu.ActiveInHierarchy);
        Assert.Empty(_run.Errors());
    }

    private bool Lit(string sticker)
    {
        var place = _run.Find(Sheet + "/Window/Map/" + sticker);
        Assert.NotEqual(place.Find("Lit")!.ActiveSelf, place.Find("Place")!.ActiveSelf);
        return place.Find("Lit")!.ActiveSelf;
    }

    private void OpenInfo(string itemId)
    {
        var cell = _run.Find("Canvas/Screens/Inventory/Viewport/Cells").Children
            .Single(child => !child.IsDestroyed && child.GetComponent<Views.Exploration.Inventory.ClueView>()?.Entity.Id == itemId);
        _run.Tap(cell.Find("Info")!);
        _run.Frames(20);
    }

    // The finds' lines are heard out and the places they open let be.
    private void Settle()
    {
        for (var i = 0; i < 8; i++)
        {
            _run.PeelReaction();
            _run.Frames(30);
            if (!_run.Scene.GetComponents<IBackKeyClosableView>().Any(panel => panel.IsOpen))
            {
                return;
            }

            _run.Press(Key.Escape);
        }
    }
}
