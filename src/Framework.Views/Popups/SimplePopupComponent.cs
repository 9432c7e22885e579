using Pellorium.Engine.Animation;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

/// <summary>
/// What the twin simple popup bases <see cref="PopupBase"/> and <see cref="PopupViewBase"/> share: <see cref="ShowPopup"/>
/// scales the frame in from half size over a darkening background, calls <see cref="OnShow"/> and lays the popup out
/// again a frame later; <see cref="HidePopup"/> scales it out, deactivates it and calls <see cref="OnHidden"/> unless
/// told not to.
/// </summary>
public abstract class SimplePopupComponent : Component
{
    private readonly SimplePopupAnimator _animator;

    private protected SimplePopupComponent(TweenManager tweens, Frames frames)
    {
        _animator = new SimplePopupAnimator(tweens, frames);
    }

    /// <summary>The frame that scales; the view's own object when none is set.</summary>
    public GameObject? MainContainer { get; set; }

    public RectTransform? MainLayout { get; set; }

    public Image? Background { get; set; }

    public void ShowPopup()
    {
        _animator.Show(GameObject, (MainContainer ?? GameObject).RectTransform, MainLayout, Background);
        OnShow();
        _ = RefreshLayout();
    }

    public void HidePopup(bool blockCallback) =>
        _animator.Hide(GameObject, (MainContainer ?? GameObject).RectTransform, Background, () =>
        {
            if (!blockCallback)
            {
                OnHidden();
            }
        });

    public Task RefreshLayout() => _animator.RefreshLayout();

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnShow()
    {
    }

    /// <summary>Makes each button close the popup (with its hidden hook); an absent array does nothing.</summary>
    protected void SubscribeCloseButtons(Button[]? buttons)
    {
        foreach (var button in buttons ?? [])
        {
            button.OnClick.AddListener(() => HidePopup(false));
        }
    }

    protected override void Awake() => _animator.CollectLayoutGroups(GameObject);

    protected override void OnDestroy() => _animator.Kill();
}
