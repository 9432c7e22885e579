using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Exploration.Inventory;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A strip holding more items than it shows, in both cases: every cell can be brought into sight by the
/// arrows and by a drag, and none is ever shown cut by the strip's edge.</summary>
public sealed class InventoryStripSceneTests : IDisposable
{
    private const string Strip = "Canvas/Screens/Inventory";
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-strip-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(SceneConstants.VardenScene, 7)]
    [InlineData(SceneConstants.HarwenScene, 5)]
    public void A_strip_with_more_items_than_it_shows_pages_by_whole_cells_and_shows_each_new_find_landing(string scene, int first)
    {
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        run.OpenCaseOne();
        if (scene == SceneConstants.HarwenScene)
        {
            run.SwitchToCaseTwo();
        }

        run.Tap(run.MainMenu.Find("Tabs/PlacesTab")!);
        run.Tap(run.MainMenu.Find("Pages/Places/Place1")!);
        run.Frames(30);
        var items = FindItems(run, first);
        ClosePopups(run);
        var pager = run.Find(Strip).GetComponent<ClueListPager>()!;
        var cells = Cells(run);
        Assert.Equal(first, cells.Length);
        AssertShown(pager, cells, from: 0);

        // Paged to the end, a new find goes first and the strip comes back to its start to show it landing.
        run.Tap(pager.Next!.GameObject);
        run.Frames(30);
        AssertShown(pager, cells, from: Math.Max(0, first - 5));
        FindItems(run, 1, skip: items);
        ClosePopups(run);
        cells = Cells(run);
        Assert.Equal(first + 1, cells.Length);
        AssertShown(pager, cells, from: 0);

        run.Tap(pager.Next.GameObject);
        run.Frames(30);
        AssertShown(pager, cells, from: first - 4);

        // A drag towards the end brings the first cells back; a tap on a cell still selects its item.
        var from = run.Centre(run.Find(Strip + "/Viewport")) - new System.Numerics.Vector2(150, 0);
        run.Drag(from, from + new System.Numerics.Vector2(600, 0), 12);
        run.Frames(60);
        AssertShown(pager, cells, from: 0);
        run.Tap(cells[1]);
        Assert.Equal(cells[1].GetComponent<ClueView>()!.Entity.Id, run.Resolve<ISelectedItemContainer>().Item.CurrentValue?.Id);
        Assert.Empty(run.Errors());
    }

    // Five whole cells from the given one, every other cell wholly out of sight (none cut by the edge), and each
    // arrow lit exactly when there are cells beyond it.
    private static void AssertShown(ClueListPager pager, GameObject[] cells, int from)
    {
        var expected = cells.Select((_, index) => index >= from && index < from + 5 ? 1.0 : 0.0);
        Assert.Equal(expected, cells.Select(cell => Sight(pager, cell)));
        Assert.Equal(from > 0, pager.Previous!.Interactable);
        Assert.Equal(from + 5 < cells.Length, pager.Next!.Interactable);
    }

    // Items of the case whose find conditions pass from the start, found as a riddle's reward would find them.
    private static string[] FindItems(SceneRun run, int count, string[]? skip = null)
    {
        var story = run.Resolve<IStoryService>().GetMainStory().Id;
        var finder = run.Resolve<IFindClueSystem>();
        var clues = run.Resolve<IClueService>();
        var found = new List<string>();
        var keys = new HashSet<string>();
        foreach (var clue in run.Resolve<IGameDataRepository>().GetGameData().Clues)
        {
            if (found.Count == count)
            {
                break;
            }

            // One clue of a group at most: the group shares one cell.
            var key = string.IsNullOrEmpty(clue.Group) ? clue.Id : "GROUP_" + clue.Group;
            if (clue is { IsItem: true, IsFake: false } && clue.Story?.Id == story && !keys.Contains(key)
                && skip?.Contains(clue.Id) != true && !clues.IsFound(clue.Id, StorySelectorType.MainStory)
                && !(skip ?? []).Any(id => run.Resolve<IClueRepository>().GetClue(id).Group is { Length: > 0 } group && group == clue.Group))
            {
                finder.InitFindClue(clue);
                if (clues.IsFound(clue.Id, StorySelectorType.MainStory))
                {
                    found.Add(clue.Id);
                    keys.Add(key);
                }
            }
        }

        Assert.Equal(count, found.Count);
        return found.ToArray();
    }

    // The items' lines are heard out and the places they open are let be, as a player would before turning to the strip.
    private static void ClosePopups(SceneRun run)
    {
        for (var i = 0; i < 8; i++)
        {
            run.PeelReaction();
            run.Frames(30);
            if (!run.Scene.GetComponents<IBackKeyClosableView>().Any(panel => panel.IsOpen))
            {
                return;
            }

            run.Press(Pellorium.Engine.Input.Key.Escape);
        }
    }

    private static GameObject[] Cells(SceneRun run) =>
        run.Find(Strip + "/Viewport/Cells").Children.Where(cell => !cell.IsDestroyed && cell.ActiveSelf).ToArray();

    // 1 when the cell lies wholly inside the strip's visible part, 0 when wholly outside, 0.5 when cut by its edge.
    private static double Sight(ClueListPager pager, GameObject cell)
    {
        var view = pager.ScrollRect!.ViewRect.GetWorldBounds();
        var bounds = cell.RectTransform.GetWorldBounds();
        if (bounds.XMin >= view.XMin - 1f && bounds.XMax <= view.XMax + 1f)
        {
            return 1;
        }

        return bounds.XMax <= view.XMin + 1f || bounds.XMin >= view.XMax - 1f ? 0 : 0.5;
    }
}
