using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using MZ.Corvane.Views.Exploration.Inventory;
using MZ.Localization;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// The inventory as the player sees it, in English and in Russian, played by taps from a save that holds a few items:
/// a grouped badge, a selected item, an item's description, a crafted result and a screen before and after its
/// state changes. With PELLORIUM_DOC_SCRIPTS set to a folder, each run leaves there the save it started from and its
/// input as a window script with the screenshots, which bench/inventory-pictures.sh plays in the real window.
/// </summary>
public sealed class InventoryPicturesTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-pictures-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(SystemLanguage.English, "en")]
    [InlineData(SystemLanguage.Russian, "ru")]
    public void Case_one_items_are_selected_described_combined_and_a_riddle_changes_the_screen(SystemLanguage language, string tag)
    {
        Prepare(language, SceneConstants.VardenScene, ["item.teachers.battery", "item.art.uv_torch", "item.teachers.hook_pole", "item.teachers.usb_key", "clue.alex.sticker", "item.physlocker.face", "clue.art.alex_print", "clue.alex.forgery_ledger"]);
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        var recorder = Recording(run);
        var game = Enter(run, 0, "story.pellory.varden");
        var shots = $"inventory/{tag}-varden-";

        // Six items: the strip shows five and pages to the sixth.
        var pager = run.Find("Canvas/Screens/Inventory").GetComponent<ClueListPager>()!;
        Assert.True(pager.Next!.Interactable);
        recorder?.Screenshot(shots + "0-strip.png");
        run.Tap(pager.Next.GameObject);
        run.Frames(30);
        Assert.False(pager.Next.Interactable);
        recorder?.Screenshot(shots + "0-strip-paged.png");

        game.Select("item.teachers.battery");
        Assert.True(game.ShownCell("item.teachers.battery")!.Find("Border")!.ActiveSelf);
        recorder?.Screenshot(shots + "1-selected.png");

        run.Tap(game.ShownCell("item.art.uv_torch")!.Find("Info")!);
        run.Frames(20);
        Assert.True(run.Find("Canvas/Screens/ItemDescription").ActiveSelf);
        recorder?.Screenshot(shots + "2-description.png");

        game.Select("item.teachers.battery");
        run.Tap(run.Find("Canvas/Screens/ItemDescription/Window/Picture"));
        run.Frames(40);
        Assert.NotNull(game.Cell("item.art.uv_torch_ready"));
        Assert.Null(game.Cell("item.teachers.battery"));
        recorder?.Screenshot(shots + "3-crafted.png");
        run.Tap(run.Find("Canvas/Screens/ItemDescription/Window/Close"));
        run.Frames(20);

        // Alex's map opens his sticker sheet, lit where two of its places are found.
        run.Tap(game.ShownCell("clue.alex.sticker")!.Find("Info")!);
        run.Frames(20);
        Assert.True(run.Find("Canvas/StickerSheet").ActiveSelf);
        recorder?.Screenshot(shots + "6-stickers.png");
        run.Tap(run.Find("Canvas/StickerSheet/Window/Close"));
        run.Frames(20);

        // The desk keypad's drawer opens on the same screen, which then shows its open drawer.
        var navigator = new ScreenNavigator(game);
        navigator.GoTo(game.Data.Screens.First(screen => screen.Id == "Art.0006"));
        run.Frames(30);
        Assert.Equal("Art.0006", game.ScreenStateId);
        recorder?.Screenshot(shots + "4-before.png");
        new RiddleSolver(game, navigator).Solve("riddle.artteacher.elecpassword");
        run.Frames(40);
        Assert.Equal("Art.0006_Art.0006_drawer", game.ScreenStateId);
        recorder?.Screenshot(shots + "5-after.png");
        Finish(run, recorder, tag + "-varden");
    }

    [Theory]
    [InlineData(SystemLanguage.English, "en")]
    [InlineData(SystemLanguage.Russian, "ru")]
    public void Case_two_groups_two_reagents_in_one_cell_with_their_badge(SystemLanguage language, string tag)
    {
        Prepare(language, SceneConstants.HarwenScene, ["clue.witchinside.bottle.purple", "clue.witchinside.bottle.pink", "item.office.evidence_bag"]);
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        var recorder = Recording(run);
        var game = Enter(run, 1, "story.pellory.harwen");

        var cell = game.ShownCell("clue.witchinside.bottle.purple") ?? game.ShownCell("clue.witchinside.bottle.pink");
        Assert.NotNull(cell);
        Assert.Equal("x2", cell.GetComponent<ClueView>()!.BadgeText!.Value);
        Assert.True(cell.Find("Badge")!.ActiveSelf);
        recorder?.Screenshot($"inventory/{tag}-harwen-1-badge.png");
        Finish(run, recorder, tag + "-harwen");
    }

    // The save the pictures start from: the case begun, the items held, the language chosen.
    private void Prepare(SystemLanguage language, string scene, string[] items)
    {
        using (var setup = new SceneRun(SceneRun.ContentRoot, _data))
        {
            setup.OpenCaseOne();
            if (scene == SceneConstants.HarwenScene)
            {
                setup.SwitchToCaseTwo();
            }

            setup.Resolve<IChangeLanguageSystem>().ChangeLanguage(language);
            foreach (var item in items)
            {
                setup.Resolve<IFindClueSystem>().InitFindClueWithoutCondition(item);
            }

            setup.Frames(60);
            Assert.Equal(items.Length, items.Count(id => setup.Resolve<Data.Player.IPlayerData>().Clues.Any(held => held.ClueId == id && held.Amount > 0)));
        }

        if (Environment.GetEnvironmentVariable("PELLORIUM_DOC_SCRIPTS") is { } folder)
        {
            var copy = Path.Combine(folder, "data-" + (int)language + "-" + scene);
            Directory.CreateDirectory(copy);
            foreach (var file in Directory.GetFiles(_data))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
            }
        }
    }

    private static ScriptRecorder? Recording(SceneRun run) =>
        Environment.GetEnvironmentVariable("PELLORIUM_DOC_SCRIPTS") == null ? null : run.RecordScript();

    // From the launcher's card into the case's screens: its first place, its reaction heard out.
    private static LiveGame Enter(SceneRun run, int card, string storyId)
    {
        run.StartCase(card);
        run.Frames(20);
        run.Tap(run.MainMenu.Find("Tabs/PlacesTab")!);
        run.Tap(run.MainMenu.Find("Pages/Places/Place1")!);
        run.Frames(40);
        for (var i = 0; i < 3 && run.Resolve<IOpenedReactionContainer>().OpenedReaction.CurrentValue != null; i++)
        {
            run.PeelReaction();
            run.Frames(20);
        }

        return new LiveGame(run, storyId);
    }

    private static void Finish(SceneRun run, ScriptRecorder? recorder, string name)
    {
        run.Frames(10);
        Assert.Empty(run.Errors());
        if (recorder != null)
        {
            File.WriteAllLines(Path.Combine(Environment.GetEnvironmentVariable("PELLORIUM_DOC_SCRIPTS")!, name + ".script"), recorder.Lines());
        }
    }
}
