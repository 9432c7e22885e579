using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>Shrinks its target while the button is pressed and springs it back on release, each over
/// <see cref="AnimationDuration"/> with a back-out ease; a button that is not interactable does not move.</summary>
public sealed class ButtonAnimationView : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly TweenManager _tweens;
    private Tween? _tweener;

    public ButtonAnimationView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Button? Button { get; set; }

    /// <summary>The part that is scaled; the view's own rectangle when none is set.</summary>
    public RectTransform? Target { get; set; }

    public float TappedScale { get; set; } = 0.9f;

    public float AnimationDuration { get; set; } = 0.15f;

    private RectTransform ScaledRect => Target ?? RectTransform;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            ScaleTo(TappedScale);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            ScaleTo(1f);
            return;
        }

        _tweener?.Kill();
        ScaledRect.LocalScale = Vector2.One;
    }

    protected override void OnEnable() => ScaledRect.LocalScale = Vector2.One;

    protected override void OnDestroy() => _tweener?.Kill();

    private bool IsInteractable() => (Button ?? GetComponent<Button>()) is { } button && button.IsInteractable();

    // A quick tap starts the release while the press still runs; two tweens on one scale would fight.
    private void ScaleTo(float scale)
    {
        _tweener?.Kill();
        _tweener = _tweens.DoScale(ScaledRect, scale, AnimationDuration).SetEase(Ease.OutBack);
    }
}
