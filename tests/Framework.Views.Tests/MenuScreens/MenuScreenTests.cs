/*
 * Checks that MenuScreenPresenter publishes the opened id on OpenMenuStream and then shows the
 * views that list it while hiding the others. Most tests get their presenter, stream and views
 * from Build, which uses bare game objects without a scene. One test instead reads the screen ids
 * from a layout through ViewsFixture.
 */
using MZ.MenuScreens;
using MZ.Tests.Fakes;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;
using R3;

namespace MZ.Tests.MenuScreens;

public sealed class MenuScreenTests
{
    [Theory]
    [InlineData(1, "1,1")]
    [InlineData(2, "0,1")]
    [InlineData(3, "0,0")]
    public void Opening_a_screen_shows_exactly_the_views_that_list_it(int screen, string visible)
    {
        var (presenter, _, views) = Build([[1], [1, 2], []]);

        // Opening screen 1 first shows both listed views, so the cases for 2 and 3 prove that
        // views are hidden again and not merely left alone.
        presenter.OpenMenuScreen(1);
        presenter.OpenMenuScreen(screen);

        // The two trailing zeros are the view with an empty id list and the extra one with a null
        // list; neither is shown for any screen.
        Assert.Equal(visible + ",0,0", string.Join(',', views.Select(view => view.GameObject.ActiveSelf ? 1 : 0)));
    }

    [Fact]
    public void The_id_is_published_before_any_view_changes_and_again_on_every_opening()
    {
        var (presenter, stream, views) = Build([[2]]);
        var seen = new List<(int Id, bool Visible)>();
        using var subscription = stream.Stream.Subscribe(id => seen.Add((id, views[0].GameObject.ActiveSelf)));
        // Hiding the view first makes the order visible: the first entry records false, as the id
        // arrives before the view is shown. The second records true, since the view is still open,
        // and shows that reopening the same screen publishes again.
        views[0].GameObject.SetActive(false);

        presenter.OpenMenuScreen(TestScreen.Chat);
        presenter.OpenMenuScreen(2);

        Assert.Equal([(2, false), (2, true)], seen);
    }

    [Fact]
    public void A_root_canvas_view_is_hidden_by_its_canvas_and_shown_even_when_deactivated_elsewhere()
    {
        var root = new GameObject("Screen");
        var canvas = root.AddComponent<Canvas>();
        var view = root.AddComponent<TestScreenView>();
        view.MenuScreenIds = [TestScreen.Stories];
        var nested = new GameObject("Nested");
        nested.AddComponent<Canvas>();
        var nestedView = nested.AddComponent<TestScreenView>();
        // Once parented, this canvas is no longer a root, so the nested view is hidden by
        // deactivating its object.
        nested.SetParent(root);
        var presenter = new MenuScreenPresenter(new OpenMenuStream(), [view, nestedView]);

        presenter.OpenMenuScreen(TestScreen.Chat);
        // Chat is not listed by either view. The root object stays active with only its canvas
        // disabled.
        Assert.Equal((true, false, false), (root.ActiveSelf, canvas.Enabled, nested.ActiveSelf));

        // Showing has to reactivate the object as well as enable the canvas, or the screen would
        // stay invisible here.
        root.SetActive(false);
        presenter.OpenMenuScreen(TestScreen.Stories);
        Assert.Equal((true, true), (root.ActiveSelf, canvas.Enabled));
    }

    [Fact]
    public void Layouts_place_menu_screen_views_by_enumeration_names_or_plain_numbers()
    {
        using var fixture = new ViewsFixture();
        // Names match regardless of case, and both order and duplicates survive: [Chat, stories,
        // Chat] becomes [2, 1, 2]. MenuScreenView takes plain numbers, including 3, which
        // TestScreen does not define.
        fixture.Store.Add("Prefabs/Screens", """
            object: Screens
            components:
              - TestScreenView: { menuScreenIds: [Chat, stories, Chat] }
              - MenuScreenView: { menuScreenIds: [3, 1] }
            """);

        var screens = fixture.Layouts.Instantiate("Prefabs/Screens");

        Assert.Equal([2, 1, 2], screens.GetComponent<TestScreenView>()!.MenuScreens);
        Assert.Equal([3, 1], screens.GetComponent<MenuScreenView>()!.MenuScreens);
    }

    [Fact]
    public void A_scene_without_views_only_publishes()
    {
        using var stream = new OpenMenuStream();
        var seen = new List<int>();
        using var subscription = stream.Stream.Subscribe(seen.Add);

        new MenuScreenPresenter(stream, []).OpenMenuScreen(TestScreen.Stories);

        Assert.Equal([1], seen);
    }

    private static (MenuScreenPresenter Presenter, OpenMenuStream Stream, TestScreenView[] Views) Build(int[][] ids)
    {
        // One view more than the given lists; the last gets null ids.
        var views = new TestScreenView[ids.Length + 1];
        for (var i = 0; i < views.Length; i++)
        {
            views[i] = new GameObject("View" + i).AddComponent<TestScreenView>();
            views[i].MenuScreenIds = i < ids.Length ? ids[i].Select(id => (TestScreen)id).ToArray() : null;
        }

        var stream = new OpenMenuStream();
        return (new MenuScreenPresenter(stream, views), stream, views);
    }
}
