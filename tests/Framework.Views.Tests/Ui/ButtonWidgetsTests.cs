/*
 * Checks how button widgets handle clicks and how a press animates the scale of a button's face.
 * The click test works on bare components, while the animation tests call Build for a view whose
 * face is a child object. Time moves only when a test calls Update on the TweenManager it gave to
 * that view, so each scale is read at a known point of the press or release.
 */
using System.Numerics;
using MZ.Buttons;
using MZ.Ui;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Ui;

public sealed class ButtonWidgetsTests
{
    [Fact]
    public void A_later_click_action_replaces_the_earlier_one_and_leaves_other_listeners_alone()
    {
        var gameObject = new GameObject("Button");
        var button = gameObject.AddComponent<Button>();
        var view = gameObject.AddComponent<InteractableButtonBase>();
        var clicks = new List<string>();
        // This listener is added straight to the button, so it shows that SetOnClick swaps only
        // its own earlier action.
        button.OnClick.AddListener(() => clicks.Add("other"));

        view.SetOnClick(() => clicks.Add("first"));
        view.SetOnClick(() => clicks.Add("second"));
        view.SetOnClick(() => clicks.Add("third"));
        button.Click();
        view.SetInteractable(false);

        // One click gives two entries: the outside listener runs first, then the last of the three
        // actions set through the view.
        Assert.Equal(["other", "third"], clicks);
        Assert.False(button.Interactable);
    }

    [Theory]
    [InlineData(true, 0.9f, 1f)]
    [InlineData(false, 1f, 1f)]
    public void The_press_shrinks_an_interactable_button_and_the_release_springs_it_back(bool interactable, float pressed, float released)
    {
        var tweens = new TweenManager(NullLogger.Instance);
        var (view, target) = Build(tweens, interactable);

        view.OnPointerDown(new PointerEventData());
        // A step of 1 is long enough for the press to reach its end, 0.9 when interactable; a
        // disabled button stays at 1.
        tweens.Update(1f, 1f);
        var afterPress = target.LocalScale.X;
        view.OnPointerUp(new PointerEventData());
        tweens.Update(1f, 1f);

        Assert.Equal((pressed, released), (afterPress, target.LocalScale.X), new ToleranceComparer());
    }

    [Fact]
    public void Releasing_a_button_that_became_disabled_resets_the_scale_at_once()
    {
        var tweens = new TweenManager(NullLogger.Instance);
        var (view, target) = Build(tweens, interactable: true);
        view.OnPointerDown(new PointerEventData());
        // The short step leaves the press unfinished, so a tween is still under way when the
        // button is disabled.
        tweens.Update(0.05f, 0.05f);
        view.Button!.Interactable = false;

        view.OnPointerUp(new PointerEventData());
        // Running the tweens on after the release shows that the interrupted press no longer pulls
        // the scale away from one.
        tweens.Update(1f, 1f);

        Assert.Equal(Vector2.One, target.LocalScale);
    }

    private static (ButtonAnimationView View, RectTransform Target) Build(TweenManager tweens, bool interactable)
    {
        var scene = new Pellorium.Engine.Objects.Scene("Buttons", NullLogger.Instance);
        var root = new GameObject("Button");
        var target = new GameObject("Face");
        target.SetParent(root);
        var button = root.AddComponent<Button>();
        button.Interactable = interactable;
        var view = (ButtonAnimationView)root.AddComponent(new ButtonAnimationView(tweens));
        (view.Button, view.Target) = (button, target.RectTransform);
        // The root joins the scene only after the view has its button and target, so nothing run
        // on joining finds them unset.
        scene.AddRoot(root);
        return (view, target.RectTransform);
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) < 1e-4f && Math.Abs(x.Item2 - y.Item2) < 1e-4f;

        /// <summary>
        /// Closeness within a tolerance is not transitive, so a hash built from the values could
        /// differ for two equal pairs; a constant keeps the contract.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
