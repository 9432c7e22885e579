/*
 * Checks that a popup's content frame is lifted clear of the soft keyboard through its anchors and
 * put back afterwards. The test attaches a CustomPopupView to a bare window, feeds it a settable
 * keyboard bridge and steps the frames by hand. TweenDriver advances the tweens in the animation
 * phase, so nothing moves unless frames are run.
 */
using System.Numerics;
using MZ.Popups;
using MZ.Tests.Fakes;
using MZ.Ui;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;

namespace MZ.Tests.Popups;

public sealed class PopupKeyboardTests
{
    [Fact]
    public void The_content_frame_rises_a_second_after_the_keyboard_opens_and_returns_when_it_closes()
    {
        using var fixture = new ViewsFixture();
        var tweens = new TweenManager(NullLogger.Instance);
        fixture.Host.Loop.Add(FramePhase.Animation, new TweenDriver(tweens));
        var keyboard = new Keyboard();
        var window = new GameObject("Window");
        var frame = new GameObject("Frame");
        frame.SetParent(window);
        // Both anchors rest at Y 0.3, the place the frame must come back to.
        frame.RectTransform.AnchorMin = new Vector2(0.5f, 0.3f);
        frame.RectTransform.AnchorMax = new Vector2(0.5f, 0.3f);
        frame.RectTransform.SizeDelta = new Vector2(600, 200);
        var view = (CustomPopupView)window.AddComponent(new CustomPopupView(tweens, keyboard));
        view.ContentFrame = frame.RectTransform;
        fixture.Scene.AddRoot(window);

        keyboard.Visible = 600f;
        // After 30 frames the anchor must still be 0.3, because the rise waits first; the next 45
        // frames cover the rest of the wait and the movement to 0.5.
        fixture.Host.RunFrames(30);
        var halfASecond = frame.RectTransform.AnchorMin.Y;
        fixture.Host.RunFrames(45);
        var opened = (frame.RectTransform.AnchorMin.Y, frame.RectTransform.AnchorMax.Y);
        keyboard.Visible = 1000f;
        fixture.Host.RunFrames(75);

        // 400 of 1000 pixels covered: 0.4, plus half the frame's 200 of 1000 pixels.
        Assert.Equal(0.3f, halfASecond, 4);
        Assert.Equal((0.5f, 0.5f), opened, new Near());
        Assert.Equal(0.3f, frame.RectTransform.AnchorMax.Y, 4);
    }

    private sealed class Keyboard : ISoftKeyboardBridge
    {
        public float Visible { get; set; } = 1000f;

        public float ScreenHeight => 1000f;

        public float? VisibleFrameHeight => Visible;

        public float? InputFieldHeight => 0f;

        public bool IsKeyboardVisible => Visible < ScreenHeight;
    }

    /// <summary>
    /// Compares each half of the pair within 1e-4, since the anchors are computed floats; the
    /// constant hash keeps near-equal pairs from hashing apart.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < 1e-4f && Math.Abs(x.Item2 - y.Item2) < 1e-4f;

        public int GetHashCode((float, float) obj) => 0;
    }
}
