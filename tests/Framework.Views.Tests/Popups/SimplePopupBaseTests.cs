/*
 * Runs one scenario against both simple popup base classes, so that they keep the same behaviour.
 * The test builds a small popup by hand, shows it, closes it by its button, shows it again and
 * hides it with the callback blocked. Frames are run after each step because the tweens advance
 * only in the animation phase.
 */
using System.Numerics;
using MZ.Tests.Fakes;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Popups;

public sealed class SimplePopupBaseTests
{
    [Theory]
    [InlineData(typeof(TestPopupView))]
    [InlineData(typeof(TestPopupBase))]
    public void Both_bases_animate_in_and_out_and_call_their_hooks_unless_blocked(Type kind)
    {
        using var fixture = new ViewsFixture();
        var tweens = new TweenManager(NullLogger.Instance);
        fixture.Host.Loop.Add(FramePhase.Animation, new TweenDriver(tweens));
        var root = new GameObject("Popup");
        var frame = new GameObject("Frame");
        frame.SetParent(root);
        var row = new GameObject("Row");
        row.SetParent(frame);
        row.AddComponent<HorizontalLayoutGroup>();
        var shade = root.AddComponent<Image>();
        var close = new GameObject("Close").AddComponent<Button>();
        close.GameObject.SetParent(frame);
        // The cast gives the two branches a common type, which the conditional needs when the
        // result goes into a var.
        var component = kind == typeof(TestPopupView)
            ? (Component)new TestPopupView(tweens, fixture.Host.Frames)
            : new TestPopupBase(tweens, fixture.Host.Frames);
        root.AddComponent(component);
        var popup = (ITestSimplePopup)component;
        // The parts are handed over before the first Show, which animates them.
        popup.Use(frame, shade, close);
        root.SetActive(false);
        fixture.Scene.AddRoot(root);

        popup.Show();
        fixture.Host.RunFrames(30);
        var shown = (root.ActiveSelf, frame.RectTransform.LocalScale, shade.Color.A);
        close.Click();
        fixture.Host.RunFrames(30);
        var afterClose = root.ActiveSelf;
        popup.Show();
        fixture.Host.RunFrames(30);
        popup.Hide(blockCallback: true);
        fixture.Host.RunFrames(30);

        Assert.Equal((true, Vector2.One, 0.8f), shown);
        Assert.False(afterClose || root.ActiveSelf);
        // The close click reports "hidden", the blocked hide does not, hence three entries for two
        // shows and two hides.
        Assert.Equal(["shown", "hidden", "shown"], popup.Calls);
    }
}
