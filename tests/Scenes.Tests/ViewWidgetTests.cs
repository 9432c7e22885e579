/*
 * Checks small view components on bare game objects, without loading a game scene. Components that
 * depend on waking or starting are put into a private scene, and time moves only when a test
 * advances the tween manager by hand. The range fitter's layout methods are called directly, so
 * their results can be read at once from the rect transform.
 */
using System.Numerics;
using MZ.Corvane.Views.Core;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class ViewWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ResourceStore _store;
    private readonly TweenManager _tweens = new(new NullLogger());
    private readonly Scene _scene = new("Widgets", new NullLogger());
    private readonly SettableScreen _screen = new(1920, 1080);

    public ViewWidgetTests()
    {
        // Built in the constructor body because it needs the context of the host, which the field
        // initialisers have already created.
        _store = new ResourceStore(Path.GetTempPath(), _host.Context, decodeOnWorkers: false);
    }

    public void Dispose()
    {
        // Objects go first and the host last, as the store was built on the host's context.
        _scene.DestroyAll();
        _screen.Dispose();
        _store.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_switched_off_testing_overlay_stays_hidden_when_its_parent_shows_until_it_is_switched_back_on()
    {
        var parent = new GameObject("Hud");
        var overlay = new GameObject("Overlay");
        overlay.SetParent(parent);
        var view = overlay.AddComponent<HideTestingView>();
        view.Disabled = true;
        // The parent is inactive when it joins the scene, so activating it below is the first time
        // the overlay could show.
        parent.SetActive(false);
        _scene.AddRoot(parent);

        parent.SetActive(true);
        Assert.False(overlay.ActiveSelf);

        view.SwitchState();
        Assert.Equal((true, false), (overlay.ActiveSelf, view.Disabled));
        // Hiding and showing the parent again proves that the overlay now follows it, not just
        // that the switch turned it on once.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.True(overlay.ActiveInHierarchy);
    }

    [Fact]
    public void An_image_holder_without_an_image_fails_naming_both_and_finds_one_added_later()
    {
        var holder = (PortraitHolder)new GameObject("Portrait").AddComponent(new PortraitHolder());

        // The failed lookup must not be remembered: the same holder has to find the image added
        // after this.
        var error = Assert.Throws<InvalidOperationException>(() => holder.SetSprite("Sprites/Suspects/a"));
        Assert.Equal("Unable to get component 'Image' in 'Portrait'", error.Message);

        var image = holder.GameObject.AddComponent<Image>();
        holder.SetSprite("Sprites/Suspects/a");
        holder.SetImageEnabled(false);

        Assert.Same(image, holder.Image);
        Assert.Equal("Sprites/Suspects/a", image.Sprite);
        Assert.False(image.Enabled);
    }

    [Theory]
    [InlineData(4f, 3.9f, true)]
    [InlineData(4f, 4.1f, false)]
    [InlineData(0f, 100f, true)]
    public void A_self_destructing_object_stays_until_its_time_is_up(float delay, float elapsed, bool alive)
    {
        var target = new GameObject("Toast");
        target.AddComponent(new SelfDestruct(_tweens) { SelfdestructIn = delay });
        _scene.AddRoot(target);
        // Starts run before time moves, so the component can begin its countdown; the destroys are
        // flushed afterwards because the check reads the result immediately. With a delay of 4,
        // the object lives at 3.9 and is gone at 4.1, while a delay of 0 means it stays, even
        // after 100.
        _scene.RunStarts();

        _tweens.Update(elapsed, elapsed);
        _scene.FlushDestroys();

        Assert.Equal(alive, !target.IsDestroyed);
    }

    [Theory]
    [InlineData(3000, 1000, 1500)]
    [InlineData(1800, 1000, 1000)]
    [InlineData(1500, 1000, 1500 / 1.776f)]
    public void The_range_fitter_keeps_a_ratio_inside_its_range_and_clamps_one_outside(float width, float height, float fittedHeight)
    {
        // The width is kept and the height follows from the clamped ratio. 3000 by 1000 is 3, cut
        // to 2, giving 1500; 1800 by 1000 is 1.8, inside the range, so 1000 stays; 1500 by 1000 is
        // 1.5, raised to 1.776, giving about 844.6.
        var target = new GameObject("Menu");
        target.RectTransform.SizeDelta = new Vector2(width, height);
        var fitter = target.AddComponent<AspectRatioRangeFitter>();
        fitter.MinAspectRatio = 1.776f;
        fitter.MaxAspectRatio = 2f;
        fitter.AspectMode = AspectMode.WidthControlsHeight;

        fitter.SetLayoutHorizontal();
        fitter.SetLayoutVertical();

        Assert.Equal(width, target.RectTransform.Rect.Width, 3);
        Assert.Equal(fittedHeight, target.RectTransform.Rect.Height, 3);
    }

    [Fact]
    public void The_range_fitter_fits_inside_its_parent_at_the_clamped_parent_ratio()
    {
        var parent = new GameObject("Screen");
        // The parent's ratio of 2.4 is cut to 2, so the largest fit at the full height of 1000 is
        // 2000 wide.
        parent.RectTransform.SizeDelta = new Vector2(2400, 1000);
        var target = new GameObject("Menu");
        target.SetParent(parent);
        var fitter = target.AddComponent<AspectRatioRangeFitter>();
        fitter.MinAspectRatio = 1.776f;
        fitter.MaxAspectRatio = 2f;
        fitter.AspectMode = AspectMode.FitInParent;

        fitter.SetLayoutHorizontal();

        Assert.Equal(new Vector2(2000, 1000), target.RectTransform.Rect.Size);
    }

    [Fact]
    public void The_enable_view_switches_off_the_range_fitter_of_its_object_when_it_wakes()
    {
        var target = new GameObject("Menu");
        var fitter = target.AddComponent<AspectRatioRangeFitter>();
        var other = new GameObject("Other");
        // The second object has a fitter but no enable view, which shows that the switching off
        // stays within one object.
        var otherFitter = other.AddComponent<AspectRatioRangeFitter>();
        target.AddComponent<YandexAspectRatioEnableView>();

        _scene.AddRoot(target);
        _scene.AddRoot(other);

        Assert.False(fitter.Enabled);
        Assert.True(otherFitter.Enabled);
    }

    /// <summary>
    /// Adds nothing of its own, so the test sees the behaviour of the base class.
    /// </summary>
    private sealed class PortraitHolder : ImageHolder
    {
    }
}
