using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>Shrinks a pressed button and springs it back on release.</summary>
internal sealed class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float PressedScale = 0.9f;
    public const float AnimationDuration = 0.2f;

    private readonly TweenManager _tweens;
    private Tween? _tween;

    public ButtonAnimation(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Button? Button { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Button is { Interactable: true })
        {
            Animate(1f, PressedScale);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Button is { Interactable: true })
        {
            Animate(PressedScale, 1f);
            return;
        }

        _tween?.Kill();
        RectTransform.LocalScale = Vector2.One;
    }

    protected override void OnEnable() => RectTransform.LocalScale = Vector2.One;

    // A quick tap starts the release while the press still runs; two tweens on one scale would fight.
    private void Animate(float from, float to)
    {
        _tween?.Kill();
        RectTransform.LocalScale = new Vector2(from, from);
        _tween = _tweens.DoScale(RectTransform, to, AnimationDuration).SetEase(Ease.OutBack);
    }
}
