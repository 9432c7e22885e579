/*
 * Fades a full curtain in or out through the alpha of a canvas group. FadeIn and FadeOut both go
 * through Fade, which keeps at most one tween in _fade and starts by ending the previous one.
 * Callers can await FadeIn, while FadeOut returns at once and hides the object when it completes.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class SceneLoaderView : Component, ISceneLoaderView
{
    private const float FadeSeconds = 0.5f;

    private readonly TweenManager _tweens;
    private Tween? _fade;

    public SceneLoaderView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public CanvasGroup? CanvasGroup { get; set; }

    public bool IsFading { get; private set; }

    public Task FadeIn() => Fade(0f, 1f, hideAtEnd: false);

    public void FadeOut() => Fade(1f, 0f, hideAtEnd: true);

    public void SetActive(bool active) => GameObject.SetActive(active);

    private Task Fade(float from, float to, bool hideAtEnd)
    {
        var group = CanvasGroup ?? GetComponent<CanvasGroup>()
            ?? throw new InvalidOperationException("The curtain '" + Name + "' has no canvas group");
        // Ending the running fade first releases its waiter and stops two tweens from driving the
        // same alpha.
        _fade?.Kill();
        SetActive(true);
        IsFading = true;
        // The fade starts from its fixed end, even if the last one was cut off halfway.
        group.Alpha = from;
        // A fade ends by completing, by the next fade, or with the curtain's object: each kills the tween, so no one
        // waits on a fade that will never end.
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _fade = _tweens.DoFade(group, to, FadeSeconds, GameObject)
            .OnComplete(() =>
            {
                IsFading = false;
                _fade = null;
                if (hideAtEnd)
                {
                    // Only a fade-out hides the curtain; after a fade-in it stays up and covers
                    // the screen.
                    SetActive(false);
                }
            })
            .OnKill(() => ended.TrySetResult());
        // The task finishes when the tween is killed, so a finished wait does not prove that the
        // curtain reached its target alpha.
        return ended.Task;
    }
}
