/*
 * Shows an item's icon and name in a window that animates open and closed. SetActive drives both
 * directions, and _closing marks a close in progress, which IsOpen reports as not open although
 * the object is still active. The close action is stored as well as put on the button, so that the
 * back key can run the same one.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>The description window: it scales in over a dimmed backdrop and back out, and its buttons each keep
/// one action at a time.</summary>
internal sealed class ItemDescriptionView : Component, IItemDescriptionView, IBackKeyClosableView
{
    private const float OffSize = 0.25f;
    private const float AnimationDuration = 0.15f;
    /// <summary>
    /// About 0.59, the opacity the backdrop reaches when the window is fully open.
    /// </summary>
    private const float DefaultAlpha = 150f / 255f;

    private readonly TweenManager _tweens;
    private Tween? _closing;
    private Action? _close;

    public ItemDescriptionView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Image? Icon { get; set; }

    public Button? CloseButton { get; set; }

    public Button? ItemButton { get; set; }

    public RectTransform? ItemContainer { get; set; }

    public Image? Background { get; set; }

    public Text? ItemName { get; set; }

    public void SetItemSprite(object? sprite)
    {
        if (Icon != null)
        {
            Icon.Texture = sprite as ITexture;
        }
    }

    /// <summary>Open, and not already on its way out.</summary>
    public bool IsOpen => GameObject.ActiveInHierarchy && _closing == null;

    public void SetCloseButtonAction(Action? action)
    {
        _close = action;
        SetAction(CloseButton, action);
    }

    // Escape closes the window as its cross does, so the presenter forgets the shown item the same way.
    public void CloseByBackKey() => (_close ?? (() => SetActive(false)))();

    public void SetOnClickAction(Action? action) => SetAction(ItemButton, action);

    public void SetName(string? name)
    {
        if (ItemName != null)
        {
            ItemName.Value = name ?? string.Empty;
        }
    }

    public void SetActive(bool status)
    {
        // A pending close has to be killed before anything else, or its final callback would hide
        // a window that was just reopened.
        _closing?.Kill();
        _closing = null;
        if (status)
        {
            GameObject.SetActive(true);
            if (ItemContainer != null)
            {
                // Starts at a quarter of full size, so each opening plays the whole growth even if
                // a close was cut short.
                ItemContainer.LocalScale = new Vector2(OffSize);
                _tweens.DoScale(ItemContainer, 1f, AnimationDuration);
            }

            if (Background != null)
            {
                Background.Color = Background.Color with { A = 0f };
                _tweens.DoFade(Background, DefaultAlpha, AnimationDuration, GameObject);
            }

            return;
        }

        // Closing an already hidden window stops here, with no tweens started.
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        if (Background != null)
        {
            _tweens.DoFade(Background, 0f, AnimationDuration, GameObject);
        }

        var sequence = _tweens.Sequence(GameObject);
        if (ItemContainer != null)
        {
            sequence.Append(_tweens.DoScale(ItemContainer, OffSize, AnimationDuration));
        }

        // The object is switched off only after the shrink, because hiding it at once would cut
        // the animation from view.
        _closing = sequence.AppendCallback(() => GameObject.SetActive(false));
    }

    protected override void Awake()
    {
        if (Icon == null)
        {
            throw new ArgumentNullException(nameof(Icon), "ItemDescriptionView on " + GameObject.GetPath() + " needs its icon");
        }
    }

    private static void SetAction(Button? button, Action? action)
    {
        if (button == null)
        {
            return;
        }

        // Old listeners go first, so repeated calls replace the action instead of stacking several
        // on one click; null leaves the button without any.
        button.OnClick.RemoveAllListeners();
        if (action != null)
        {
            button.OnClick.AddListener(action);
        }
    }
}
