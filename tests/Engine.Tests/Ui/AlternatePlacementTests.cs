/*
 * Checks that AlternatePlacement moves and scales a rectangle while a watched object is active and
 * gives it back its own values afterwards. The tests build a small object tree with UiFixture and
 * call Update by hand after each change of the watched object.
 */
using System.Numerics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class AlternatePlacementTests
{
    [Fact]
    public void The_rectangle_takes_the_other_place_while_the_watched_object_shows_and_its_own_again_once_it_hides()
    {
        var fixture = new UiFixture();
        var window = fixture.Add("Window");
        window.SetActive(false);
        var bar = fixture.Add("Bar", rect: new Placement(10, 20, 100, 40));
        // A scale other than 1 shows that the rectangle's own scale is restored, not a default.
        bar.RectTransform.LocalScale = new Vector2(1.5f, 1.5f);
        var placement = bar.AddComponent<AlternatePlacement>();
        placement.WhileActive = "Canvas/Window";
        placement.Position = new Vector2(-30, -168);
        placement.Scale = 0.75f;

        var seen = new List<(Vector2 Position, Vector2 Scale)>();
        // The second shown frame matters: if the component took the current values as the
        // rectangle's own each time, it would keep the alternate place there and the last step
        // could not return to (10, 20).
        foreach (var shown in new[] { false, true, true, false })
        {
            window.SetActive(shown);
            placement.Update();
            seen.Add((bar.RectTransform.AnchoredPosition, bar.RectTransform.LocalScale));
        }

        Assert.Equal(
            [(new Vector2(10, 20), new Vector2(1.5f)), (new Vector2(-30, -168), new Vector2(0.75f)), (new Vector2(-30, -168), new Vector2(0.75f)), (new Vector2(10, 20), new Vector2(1.5f))],
            seen);
    }

    [Fact]
    public void A_path_that_names_no_object_leaves_the_rectangle_where_it_is()
    {
        var fixture = new UiFixture();
        var bar = fixture.Add("Bar", rect: new Placement(10, 20, 100, 40));
        var placement = bar.AddComponent<AlternatePlacement>();
        // Nothing is added under this name, so the lookup fails and Update must neither throw nor
        // move the bar.
        placement.WhileActive = "Canvas/Missing";
        placement.Position = new Vector2(-30, -168);

        placement.Update();

        Assert.Equal(new Vector2(10, 20), bar.RectTransform.AnchoredPosition);
    }
}
