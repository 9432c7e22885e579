using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>
/// One inventory cell: the icon over a background, a selected look (a border, or a second background), a pulse on
/// the border, the amount badge, the description button and the fly-in of a newly found item.
/// </summary>
internal sealed class ClueView : Component, IClueView
{
    private const float InDuration = 0.25f;
    private const float PulseDuration = 0.75f;
    private const float TotalAnimationDuration = 0.7f;
    private const float ScaleUpDuration = 0.35f;
    private const float ScaleDownDuration = 0.455f;
    private const float ScaleMaxSize = 1.5f;
    private const float ScaleBaseSize = 0.5f;
    private const float FadeDelay = 0.21f;
    private const float FadeOutDuration = 0.553f;

    private readonly TweenManager _tweens;
    private Action? _onClick;
    private Action? _onDescription;
    private Tween? _pulse;
    private bool _selected;

    public ClueView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Image? Icon { get; set; }

    public Image? Background { get; set; }

    public Image? SelectedBackground { get; set; }

    public Image? SelectedBorder { get; set; }

    public GameObject? Badge { get; set; }

    public Text? BadgeText { get; set; }

    public Button? DescriptionButton { get; set; }

    public Color EnableColor { get; set; } = new(1f, 0.85f, 0.45f);

    public Color DisableColor { get; set; } = new(0.35f, 0.3f, 0.25f);

    public IClueEntity Entity { get; set; } = null!;

    public bool HasDescriptionButton => DescriptionButton != null;

    // The mean of the two colours, channel by channel.
    private Color PulseColor => new(
        (EnableColor.R + DisableColor.R) / 2f, (EnableColor.G + DisableColor.G) / 2f, (EnableColor.B + DisableColor.B) / 2f, 1f);

    public void SetSprite(object? sprite)
    {
        if (Icon != null)
        {
            Icon.Texture = sprite as ITexture;
            Icon.Enabled = sprite is ITexture;
        }
    }

    public void SetSelected(bool status)
    {
        StopPulse();
        _selected = status;
        ApplySelected();
    }

    public void SetVisible(bool status) => GameObject.SetActive(status);

    public void SetPulseAnimationStatus(bool status)
    {
        if (!status)
        {
            StopPulse();
            return;
        }

        if (SelectedBorder == null || _pulse != null)
        {
            return;
        }

        SelectedBorder.GameObject.SetActive(true);
        SelectedBorder.Color = DisableColor;
        _pulse = _tweens.Sequence(GameObject)
            .Append(_tweens.DoColor(SelectedBorder, PulseColor, PulseDuration, GameObject))
            .Append(_tweens.DoColor(SelectedBorder, DisableColor, PulseDuration, GameObject))
            .SetLoops(-1);
    }

    public void StartInAnimation()
    {
        if (Icon == null)
        {
            return;
        }

        Icon.RectTransform.LocalScale = Vector2.Zero;
        _tweens.DoScale(Icon.RectTransform, 1f, InDuration).SetEase(Ease.OutBack);
    }

    public void StartFlyIn(Vector2 pointerPosition)
    {
        if (Icon?.Texture is not { } texture
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(RectTransform, pointerPosition, out var local))
        {
            return;
        }

        var fly = new GameObject("FlyIn");
        fly.SetParent(GameObject);
        var rect = fly.RectTransform;
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rect.SizeDelta = Icon.RectTransform.Rect.Size;
        rect.AnchoredPosition = local;
        rect.LocalScale = new Vector2(ScaleBaseSize);
        fly.AddComponent(new Image { Texture = texture, PreserveAspect = true, RaycastTarget = false });
        var group = (CanvasGroup)fly.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        _tweens.DoAnchorPos(rect, Vector2.Zero, TotalAnimationDuration);
        _tweens.Sequence(fly)
            .Append(_tweens.DoScale(rect, ScaleMaxSize, ScaleUpDuration))
            .Append(_tweens.DoScale(rect, ScaleBaseSize * 2f, ScaleDownDuration));
        _tweens.Sequence(fly)
            .AppendInterval(FadeDelay)
            .Append(_tweens.DoFade(group, 0f, FadeOutDuration, fly))
            .AppendCallback(fly.Destroy);
    }

    public void SetAmountText(string? text)
    {
        if (BadgeText != null)
        {
            BadgeText.Value = text ?? string.Empty;
        }

        Badge?.SetActive(!string.IsNullOrEmpty(text));
    }

    public void SetDescriptionAction(Action? action)
    {
        _onDescription = action;
        DescriptionButton?.GameObject.SetActive(action != null);
    }

    public void SetOnClick(Action? action) => _onClick = action;

    protected override void Awake()
    {
        GameObject.GetComponent<Button>()?.OnClick.AddListener(() => _onClick?.Invoke());
        DescriptionButton?.OnClick.AddListener(() => _onDescription?.Invoke());
        ApplySelected();
    }

    protected override void OnDestroy()
    {
        _pulse?.Kill();
        _pulse = null;
    }

    private void StopPulse()
    {
        if (_pulse == null)
        {
            return;
        }

        _pulse.Kill();
        _pulse = null;
        ApplySelected();
    }

    private void ApplySelected()
    {
        if (SelectedBorder != null)
        {
            SelectedBorder.Color = EnableColor;
            SelectedBorder.GameObject.SetActive(_selected);
            return;
        }

        SelectedBackground?.GameObject.SetActive(_selected);
        Background?.GameObject.SetActive(!_selected);
    }
}
