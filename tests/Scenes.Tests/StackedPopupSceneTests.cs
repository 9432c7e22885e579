using System.Numerics;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Three popups that come at once on one load (the daily reward, a new place, the rating dialog) stack in
/// the order they came, and only the top one is drawn over the dimmed scene until it closes.</summary>
public sealed class StackedPopupSceneTests : IDisposable
{
    private const string Daily = "Canvas/DailyReward";
    private const string Place = "Canvas/CustomPopup";
    private const string Rate = "Canvas/RateAppDialog";

    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-stack-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Only_the_top_of_three_stacked_popups_is_drawn_and_each_lower_one_comes_back_when_the_one_above_closes()
    {
        BegunSave.Write(_data, new Pellorium.Engine.Diagnostics.MemoryLogger(), player => player.DailyRewardNextDate = DateTime.MinValue);
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        run.OpenCaseOne();
        run.Resolve<IOpenLocationStream>().OnNext("Teachers");
        run.Frames(2);
        foreach (var handler in run.Resolve<IMoveToLocationHandler[]>())
        {
            handler.HandleMoveToLocation("Alex");
        }

        run.Frames(2);
        Assert.True(run.Find(Daily).ActiveSelf && run.Find(Place).ActiveSelf && run.Find(Rate).ActiveSelf);

        var frame = Draw(run);
        Assert.Equal((false, false, true), (frame.Shows(run, Daily), frame.Shows(run, Place), frame.Shows(run, Rate)));

        // The rating dialog's dim is the last one drawn, its card comes right after it, and nothing drawn later lies
        // outside that card.
        var rateCard = frame.IndexOf(run, Rate + "/Panes/Like");
        Assert.Equal(rateCard - 1, frame.Quads.FindLastIndex(IsFullScreen));
        Assert.All(frame.Quads.Skip(rateCard + 1), quad => Assert.True(Inside(quad, frame.Bounds(run, Rate + "/Panes/Like")), $"{quad} lies outside the top card"));

        run.Tap(run.Find(Rate + "/Panes/Like/No"));
        run.Tap(run.Find(Rate + "/Panes/Feedback/No"));
        Assert.False(run.Find(Rate).ActiveSelf);
        frame = Draw(run);
        Assert.Equal((false, true), (frame.Shows(run, Daily), frame.Shows(run, Place)));

        run.Tap(run.Find(Place + "/Card/Close"));
        frame = Draw(run);
        Assert.Equal((true, false), (frame.Shows(run, Daily), frame.Shows(run, Place)));
        Assert.Equal(frame.IndexOf(run, Daily + "/Card") - 1, frame.Quads.FindLastIndex(IsFullScreen));
        Assert.Empty(run.Errors());
    }

    private static bool IsFullScreen(Quad quad) => quad.TopLeft == Vector2.Zero && quad.BottomRight == new Vector2(1920, 1080);

    private static bool Inside(Quad quad, RectF bounds) =>
        quad.TopLeft.X >= bounds.XMin - 0.5f && quad.TopLeft.Y >= bounds.YMin - 0.5f
        && quad.BottomRight.X <= bounds.XMax + 0.5f && quad.BottomRight.Y <= bounds.YMax + 0.5f;

    private static DrawnFrame Draw(SceneRun run)
    {
        var frame = new DrawnFrame();
        run.Runtime.Draw(frame);
        return frame;
    }

    private sealed class DrawnFrame : IRenderer
    {
        public List<Quad> Quads { get; } = [];

        public RectF Bounds(SceneRun run, string path) =>
            run.Scene.GetComponent<Canvas>()!.WorldToScreenRect(run.Find(path).RectTransform.GetWorldBounds());

        /// <summary>The index of the quad drawn exactly over the object's rectangle, or -1.</summary>
        public int IndexOf(SceneRun run, string path)
        {
            var bounds = Bounds(run, path);
            return Quads.FindIndex(quad => Vector2.Distance(quad.TopLeft, new Vector2(bounds.XMin, bounds.YMin)) < 0.5f
                && Vector2.Distance(quad.BottomRight, new Vector2(bounds.XMax, bounds.YMax)) < 0.5f);
        }

        /// <summary>Whether the popup's card (its shown pane, for the rating dialog) is drawn; the three differ in size.</summary>
        public bool Shows(SceneRun run, string popup) =>
            IndexOf(run, popup == Rate ? Rate + "/Panes/Like" : popup + "/Card") >= 0;

        public void DrawQuad(ITexture? texture, in Quad quad, RectF uv, Color color) => Quads.Add(quad);

        public void DrawText(IFont font, string text, float size, Vector2 position, Color color, float rotation = 0f)
        {
        }

        public void PushClip(RectF screenRect)
        {
        }

        public void PopClip()
        {
        }
    }
}
