using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration;

/// <summary>
/// The screen picture: an image holder that turns clicks into points over the drawn picture, with a black fade
/// over it. The fade-out calls back when it ends, and at once when the view is hidden, so the next picture is never
/// held back by an animation that does not run.
/// </summary>
internal sealed class ScreenView : ViewHolderBase<Image>, IScreenView, IPointerClickHandler
{
    private readonly TweenManager _tweens;
    private readonly List<Action<ScreenClick>> _clickListeners = [];
    private Action? _fadeOutCallback;
    private Tween? _fadeTween;

    public ScreenView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    /// <summary>The black cover that the fade shows and hides.</summary>
    public CanvasGroup? Fade { get; set; }

    /// <summary>Seconds of each half of the fade.</summary>
    public float FadeDuration { get; set; } = 0.15f;

    /// <summary>The picture shown while another menu is open.</summary>
    public string? DefaultSprite { get; set; }

    /// <summary>Shown when a screen's own picture is missing, so the screen is never a white box.</summary>
    public string? MissingSprite { get; set; }

    public bool IsVisible => IsActiveAndEnabled;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetAnimationTrigger(string trigger)
    {
        _fadeTween?.Kill();
        _fadeTween = null;
        if (trigger == ScreenFadeConstants.FadeOutTrigger)
        {
            if (Fade == null || !IsVisible || FadeDuration <= 0f)
            {
                if (Fade != null)
                {
                    Fade.Alpha = 1f;
                }

                _fadeOutCallback?.Invoke();
                return;
            }

            _fadeTween = _tweens.DoFade(Fade, 1f, FadeDuration * (1f - Fade.Alpha), GameObject)
                .OnComplete(() => _fadeOutCallback?.Invoke());
        }
        else if (trigger == ScreenFadeConstants.FadeInTrigger && Fade != null)
        {
            _fadeTween = IsVisible && FadeDuration > 0f ? _tweens.DoFade(Fade, 0f, FadeDuration, GameObject) : null;
            if (_fadeTween == null)
            {
                Fade.Alpha = 0f;
            }
        }
    }

    public void SetFadeOutCallback(Action? action) => _fadeOutCallback = action;

    public void SetPicture(object? picture)
    {
        var image = GetInternalComponent();
        if (picture is ITexture texture)
        {
            image.Texture = texture;
            return;
        }

        image.Sprite = MissingSprite;
    }

    public void SetDefaultImage()
    {
        var image = GetInternalComponent();
        image.Sprite = DefaultSprite;
        if (Fade != null)
        {
            Fade.Alpha = 0f;
        }
    }

    public void SetOnClick(Action<ScreenClick> onClick) => _clickListeners.Add(onClick);

    public void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var point = ScreenClick.Sentinel;
        var image = GetInternalComponent();
        if (RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, eventData.Position, out var local))
        {
            var rect = RectTransform.Rect;
            var texture = image.Texture;
            var aspect = image.PreserveAspect && texture is { Height: > 0 } ? (float)texture.Width / texture.Height : 0f;
            point = ScreenPointNormalizer.Normalize(local, rect.Min, rect.Size, aspect);
        }

        var click = new ScreenClick(point, eventData.Position);
        foreach (var listener in _clickListeners)
        {
            listener(click);
        }
    }

    protected override void OnDestroy()
    {
        _fadeTween?.Kill();
        _fadeOutCallback = null;
    }
}
