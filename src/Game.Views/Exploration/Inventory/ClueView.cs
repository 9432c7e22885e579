/*
 * Draws one inventory cell and forwards its clicks to actions that the caller sets. Awake hooks
 * the buttons once, and the setters only swap the stored actions or change the look. The selected
 * look and the pulse share the border, so _selected holds the lasting state and ApplySelected
 * repaints from it whenever a pulse stops. Scale, fly-in and pulse animations run through the
 * injected TweenManager, and only the pulse is kept in a field, because it must be stopped by
 * hand.
 */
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

    /// <summary>Where a newly found item's icon flies; the cell itself when unset.</summary>
    public RectTransform? FlyInParent { get; set; }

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
            // Anything that is not an ITexture, null included, clears the picture and disables the
            // icon.
            Icon.Enabled = sprite is ITexture;
        }
    }

    public void SetSelected(bool status)
    {
        // The pulse must end first, as it would keep recolouring the border after the selection is
        // painted.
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

        // A pulse needs the border, and a second request while one runs is ignored so that two
        // sequences never compete for its colour.
        if (SelectedBorder == null || _pulse != null)
        {
            return;
        }

        // The border may be hidden on an unselected cell, so it is shown for the pulse; StopPulse
        // hides it again through ApplySelected.
        SelectedBorder.GameObject.SetActive(true);
        SelectedBorder.Color = DisableColor;
        // One cycle lasts 0.75 + 0.75 = 1.5 seconds and ends on the colour it began with, so the
        // repeat shows no jump.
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
        if (Icon?.Texture is { } texture)
        {
            ClueFlyIn.Start(_tweens, texture, Icon.RectTransform.Rect.Size, RectTransform, FlyInParent ?? RectTransform, pointerPosition);
        }
    }

    public void SetAmountText(string? text)
    {
        if (BadgeText != null)
        {
            BadgeText.Value = text ?? string.Empty;
        }

        // Null or empty text hides the whole badge, not just its text.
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
        // The lambda reads _onClick at click time, so an action set or replaced after Awake still
        // takes effect.
        GameObject.GetComponent<Button>()?.OnClick.AddListener(() => _onClick?.Invoke());
        DescriptionButton?.OnClick.AddListener(() => _onDescription?.Invoke());
        ApplySelected();
    }

    protected override void OnDestroy()
    {
        // Kills the tween without repainting, unlike StopPulse, since the cell is going away.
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
        // A cell with a border shows selection by it alone and leaves both backgrounds untouched;
        // otherwise the two backgrounds swap.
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
