using System.Numerics;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Mabel's bag in the first story's window and Ken's door lock in the second's, worked through the real
/// pointer.</summary>
public sealed class BagAndLockSceneTests
{
    /// <summary>A piece counts as on the bag's bottom while its centre is over the bottom, in layout units, so the
    /// same move decides alike at both window sizes.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_bottom_opens_only_once_no_piece_centre_lies_over_it(int width, int height)
    {
        using var run = new DragRiddleRun(DragRiddleIds.Bag, secondStory: false, width, height);
        var bottom = run.Find("Frame/Bottom");
        run.Run.Tap(bottom);
        Assert.False(run.Solved, "pressed with everything on it");

        // The bottom's top edge is 150 units above its centre: the scarf ends 10 units below that edge, then 10 above.
        var pieces = run.Layout.GetComponentsInChildren<DragPuzzleElement>();
        foreach (var piece in pieces.Skip(1))
        {
            run.DragOnto(piece.GameObject, bottom, new Vector2(0f, 320f));
        }

        var scarf = pieces[0].GameObject;
        run.DragOnto(scarf, bottom, new Vector2(-250f, 140f));
        run.Run.Tap(bottom);
        Assert.False(run.Solved, "the scarf's centre is still over the bottom");

        run.DragBy(scarf, new Vector2(0f, 20f));
        run.Run.Tap(bottom);
        Assert.True(run.Solved);
        Assert.All(pieces, piece => Assert.False(piece.IsDraggable));
        Assert.Empty(run.Run.Errors());
    }

    [Fact]
    public void A_plug_moves_at_half_the_pointer_speed_within_its_limits_and_its_spring_waits_then_lifts_it_to_rest()
    {
        using var run = new DragRiddleRun(DragRiddleIds.LockPlugs, secondStory: true);
        var plug = run.Find("Frame/Body/Pin1/Plug");
        var view = plug.GetComponent<LockPlugView>()!;
        float Y() => plug.RectTransform.AnchoredPosition.Y;
        var rest = Y();

        // Up past the highest point (5 units above the plug's top edge at rest): a step that would pass it is undone.
        run.DragBy(plug, new Vector2(0f, 60f));
        Assert.InRange(Y() - rest, 0f, 5f);
        rest = Y();

        // Down by 100 units of pointer: 50 units of plug.
        run.DragBy(plug, new Vector2(0f, -100f));
        Assert.Equal(rest - 50f, Y(), 0.01f);

        // Far down: the bottom edge rests on the lowest point (265 below the slot's centre; the plug is 200 tall).
        run.DragBy(plug, new Vector2(0f, -2000f), frames: 30);
        Assert.Equal(-165f, Y(), 0.01f);

        // The spring waits its five seconds after the release, then lifts the plug to just below the highest point.
        var released = Y();
        run.Run.Frames(290);
        Assert.Equal(released, Y());
        run.Run.Frames(30);
        Assert.True(Y() > released);
        run.Run.Frames(60 * 30);
        Assert.InRange(plug.RectTransform.AnchoredPosition.Y + 100f, 255f - 1f, 255f);
        Assert.False(view.Completed);
        Assert.False(run.Solved);
    }

    [Fact]
    public void The_plugs_freeze_and_the_door_opens_the_moment_the_spring_lifts_the_last_mark_into_its_window()
    {
        using var run = new DragRiddleRun(DragRiddleIds.LockPlugs, secondStory: true);
        var plugs = run.Layout.GetComponentsInChildren<LockPlugView>();

        // The fifth mark first, 10 units below its window, then the other four just inside their windows' lower
        // edges: the fifth spring, the first to wake, lifts its mark in while the others are still inside.
        foreach (var i in new[] { 4, 0, 1, 2, 3 })
        {
            var mark = plugs[i].CheckPoint!.WorldPosition.Y;
            var low = plugs[i].MinCheckPoint!.WorldPosition.Y;
            var high = plugs[i].MaxCheckPoint!.WorldPosition.Y;
            var goal = low + (i < 4 ? 5f : -10f) * run.Scale;
            run.DragBy(plugs[i].GameObject, new Vector2(0f, 2f * (goal - mark) / run.Scale), frames: 10);
        }

        Assert.False(run.Solved);
        run.Run.Frames(60 * 4);
        Assert.False(run.Solved);
        run.Run.Frames(60 * 2);
        Assert.True(run.Solved);
        Assert.All(plugs, plug => Assert.True(plug.Stop));
        Assert.Contains("clue.youngs.ken_room_open", run.Run.Resolve<MZ.Corvane.Data.Player.IPlayerData>().Clues.Select(c => c.ClueId));
    }
}
