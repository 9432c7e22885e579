/*
 * Plays the right or wrong feedback through one shared Play method, which fires the animator
 * trigger and then animates the matching mark if there is one. The two are independent, so a view
 * with both an animator and marks plays both. The mark's tweens and its delayed hiding are all
 * tied to the mark object.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The answer feedback: the animator's "Right" or "Wrong" trigger when it has an animator; otherwise a
/// green tick that pops up or a red cross that shakes, each shown for a moment.</summary>
internal sealed class RiddleFeedbackAnimationView : Component, IRiddleFeedbackAnimationView
{
    public const string Right = "Right";
    public const string Wrong = "Wrong";
    private const float ShowSeconds = 0.8f;

    private readonly TweenManager _tweens;

    public RiddleFeedbackAnimationView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Animator? Animator { get; set; }

    public GameObject? RightMark { get; set; }

    public GameObject? WrongMark { get; set; }

    public void TriggerRight() => Play(Right, RightMark, shake: false);

    public void TriggerWrong() => Play(Wrong, WrongMark, shake: true);

    private void Play(string trigger, GameObject? mark, bool shake)
    {
        Animator?.SetTrigger(trigger);
        if (mark == null)
        {
            return;
        }

        (ReferenceEquals(mark, RightMark) ? WrongMark : RightMark)?.SetActive(false);
        var tweens = _tweens;
        // Clears what an earlier play left on this mark; otherwise its old delay could hide the
        // mark early.
        tweens.KillAll(mark);
        mark.SetActive(true);
        var rect = mark.RectTransform;
        if (shake)
        {
            // The resting X is taken before the shake, so the mark can be put back exactly there
            // at the end.
            var x = rect.AnchoredPosition.X;
            // Six passes of 0.06 seconds take 0.36 seconds, well inside the 0.8 seconds the mark
            // is shown.
            tweens.To(mark, () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = new Vector2(value, rect.AnchoredPosition.Y), x + 24f, 0.06f)
                .SetLoops(6, LoopType.Yoyo)
                .OnComplete(() => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y));
        }
        else
        {
            // Starts at 60 percent so that the tween has room to grow; OutBack overshoots full
            // size briefly before settling.
            rect.LocalScale = new Vector2(0.6f, 0.6f);
            tweens.DoScale(rect, 1f, 0.25f).SetEase(Ease.OutBack);
        }

        tweens.Delay(mark, ShowSeconds).OnComplete(() => mark.SetActive(false));
    }
}
