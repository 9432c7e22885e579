/*
 * Fills a reward popup through setters for its icon, texts and two button actions. Awake rejects a
 * layout without the icon, get button, description or title; the advert button and the get
 * button's caption are optional. The first action setter to run wires both buttons once, and later
 * setters only swap the stored delegate.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The reward popup. Each button runs only the action set last; the button's other listeners (its click
/// sound) stay.</summary>
internal sealed class RewardOpenedPopup : Component, IRewardOpenedPopup
{
    private Action? _getAction;
    private Action? _watchAdAction;
    private bool _wired;

    public Image? RewardIcon { get; set; }

    /// <summary>Shown when a reward's icon cannot be loaded.</summary>
    public string? PlaceholderSprite { get; set; }

    public Button? GetButton { get; set; }

    public Button? WatchAdButton { get; set; }

    public Text? Title { get; set; }

    public Text? Description { get; set; }

    public Text? GetButtonText { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetRewardIcon(object? icon)
    {
        if (RewardIcon == null)
        {
            return;
        }

        // Null, or an object that is not an ITexture, falls through to the placeholder sprite.
        if (icon is ITexture texture)
        {
            RewardIcon.Texture = texture;
        }
        else
        {
            RewardIcon.Sprite = PlaceholderSprite;
        }
    }

    public void SetGetButtonAction(Action action)
    {
        Wire();
        _getAction = action;
    }

    public void SetWatchAdButtonAction(Action action)
    {
        Wire();
        _watchAdAction = action;
    }

    public void SetDescription(string description) => SetText(Description, description);

    public void SetTitle(string title) => SetText(Title, title);

    public void SetGetButtonText(string text) => SetText(GetButtonText, text);

    public void SetAdButtonInteractable(bool interactable)
    {
        if (WatchAdButton != null)
        {
            WatchAdButton.Interactable = interactable;
        }
    }

    protected override void Awake()
    {
        // The chain stops at the first gap: with the get button and title both unset, only
        // "_getButton" is reported.
        var missing = RewardIcon == null ? "_rewardIcon" : GetButton == null ? "_getButton" : Description == null ? "_description" : Title == null ? "_title" : null;
        if (missing != null)
        {
            throw new ArgumentException($"RewardOpenedPopup '{Name}' has no {missing}", missing);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private void Wire()
    {
        if (_wired)
        {
            return;
        }

        // One flag covers both buttons, so both must be assigned before either action setter runs;
        // a button assigned later gets no listener.
        _wired = true;
        // The field is read at click time, so a replaced action applies without a second listener,
        // and a click before an action is set does nothing.
        GetButton?.OnClick.AddListener(() => _getAction?.Invoke());
        WatchAdButton?.OnClick.AddListener(() => _watchAdAction?.Invoke());
    }
}
