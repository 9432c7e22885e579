using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Views.Exploration.Inventory;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case two's screen effects in the running scene: each is a moving piece over its screen, and one that
/// finishes loading after the player has walked on is never shown.</summary>
public sealed class ScreenEffectSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-effects-").FullName;
    private readonly SceneRun _run;

    public ScreenEffectSceneTests()
    {
        _run = new SceneRun(SceneRun.ContentRoot, _data);
        _run.OpenCaseOne();
        _run.Tap(_run.MainMenu.Find("SwitchButton")!);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.HarwenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300));
        _run.Tap(_run.MainMenu.Find("Tabs/PlacesTab")!);
        _run.Tap(_run.MainMenu.Find("Pages/Places/Place1")!);
        _run.Frames(30);
    }

    private ScreenEffectViewContainer Effects => _run.Find("Canvas/Screens/Effects").GetComponent<ScreenEffectViewContainer>()!;

    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData("Office.0001", "rain_on_glass", "PaneLeft/Streak1")]
    [InlineData("WoodsSecond.0001", "crows", "Crow1")]
    [InlineData("Horror.0002", "candle_flicker", "Glow")]
    [InlineData("Studio.0003", "projector_beam", "Mote1")]
    [InlineData("WitchInside.0001", "fire_glow", "Glow")]
    public void Each_effect_moves_over_its_screen(string screen, string effect, string piece)
    {
        MoveTo(screen);
        _run.Frames(10);
        Assert.Contains(effect, Effects.Shown);
        var part = _run.Find("Canvas/Screens/Effects/" + effect + "/" + piece);
        var before = Pose(part);
        _run.Frames(20);

        Assert.NotEqual(before, Pose(part));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void An_effect_that_arrives_after_the_screen_changed_is_dropped_and_a_screen_that_wants_it_again_gets_it()
    {
        // The office's rain is shown; the player steps to the desk (no effect) and into the woods before the
        // fog and the crows of the clearing have loaded: neither may appear on the desk.
        MoveTo("Office.0001");
        _run.Frames(10);
        Assert.Equal(["rain_on_glass"], Effects.Shown);

        MoveTo("WoodsSecond.0001");
        MoveTo("Office.0002");
        _run.Frames(30);
        Assert.Empty(Effects.Shown);
        Assert.DoesNotContain(_run.Find("Canvas/Screens/Effects").Children, child => !child.IsDestroyed);

        MoveTo("WoodsSecond.0001");
        _run.Frames(30);
        Assert.Equal(["crows", "fog_low"], Effects.Shown.Order(StringComparer.Ordinal));
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Rain_runs_only_down_the_office_window_glass()
    {
        MoveTo("Office.0001");
        _run.Frames(10);
        var picture = _run.Find("Canvas/Screens/Picture").RectTransform.GetWorldBounds();
        var rain = _run.Find("Canvas/Screens/Effects/rain_on_glass");
        // The two panes as the office picture draws them: pixels of the 1920 x 1080 picture, from its top-left.
        (float X, float Y, float W, float H)[] glass = [(1180, 170, 190, 230), (1420, 170, 190, 230)];

        var images = rain.GetComponentsInChildren<Pellorium.Engine.Ui.Image>();
        Assert.NotEmpty(images);
        foreach (var image in images)
        {
            var mask = image.GameObject.GetComponentInParent<Pellorium.Engine.Ui.RectMask>();
            Assert.True(mask != null, image.GameObject.GetPath() + " is not clipped");
            var b = mask.RectTransform.GetWorldBounds();
            var pane = ((b.XMin - picture.XMin) / picture.Width * 1920, (picture.YMax - b.YMax) / picture.Height * 1080,
                b.Width / picture.Width * 1920, b.Height / picture.Height * 1080);
            Assert.Contains(glass, g => Math.Abs(g.X - pane.Item1) < 1 && Math.Abs(g.Y - pane.Item2) < 1
                && Math.Abs(g.W - pane.Item3) < 1 && Math.Abs(g.H - pane.Item4) < 1);
        }

        Assert.Empty(_run.Errors());
    }

    [Theory]
    [InlineData("Office.0002")] // the desk, the map wall and the locker: close-ups with no window for the rain
    [InlineData("Office.0003")]
    [InlineData("Office.0004")]
    [InlineData("Horror.0003")] // the tiled bathroom, with no candle for the dust to turn in
    [InlineData("Woods.0003")] // inside the cabin, where no ground fog drifts
    [InlineData("Woods.0004")]
    [InlineData("Woods.0005")]
    public void A_screen_that_has_nothing_for_its_locations_effect_draws_none(string screen)
    {
        MoveTo("Office.0001");
        _run.Frames(10);
        Assert.NotEmpty(Effects.Shown);

        MoveTo(screen);
        _run.Frames(30);

        Assert.Empty(Effects.Shown);
        Assert.Empty(_run.Errors());
    }

    private void MoveTo(string screen) =>
        _run.Resolve<IOpenScreenSystem>().MoveToScreen(_run.Resolve<IScreenRepository>().GetScreen(screen)!, null);

    private static (System.Numerics.Vector2, float, float, System.Numerics.Vector2) Pose(GameObject part) =>
        (part.RectTransform.AnchoredPosition, part.RectTransform.LocalRotation, part.GetComponent<Pellorium.Engine.Ui.Image>()!.Color.A, part.RectTransform.LocalScale);
}
