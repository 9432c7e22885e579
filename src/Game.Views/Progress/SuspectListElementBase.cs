/*
 * Holds the parts a suspect row needs and implements the setters that do not differ between rows.
 * Subclasses supply the id, the evidence status, the visibility and the way sprite names reach
 * Avatar. Buttons, texts and the badge are optional, and a setter without its target does nothing.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>What both cases' Suspects rows share: the details button, the badge, the texts and the avatar.</summary>
internal abstract class SuspectListElementBase : Component, ISuspectListElement
{
    /// <summary>
    /// One per row, because it remembers that row's sprite names between SetPartSprites and
    /// SetActiveAvatarPart.
    /// </summary>
    protected SuspectAvatarParts Avatar { get; } = new();

    public abstract string? SuspectId { get; set; }

    public Button? OpenDetailsButton { get; set; }

    public GameObject? NotificationObject { get; set; }

    public List<Image> AvatarParts { get; set; } = new();

    /// <summary>
    /// Matched to AvatarParts by index; a shorter list leaves the later parts without a
    /// placeholder.
    /// </summary>
    public List<string> PlaceholderSprites { get; set; } = new();

    public Text? NameText { get; set; }

    public Text? InfoText { get; set; }

    public Text? EvidenceStatusText { get; set; }

    public Color EnabledColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Adds a listener on each call, so setting two actions makes one click run both.
    /// </summary>
    public void SetOnOpenDetails(Action onClick) => OpenDetailsButton?.OnClick.AddListener(onClick);

    public void SetDetailsInteractable(bool status)
    {
        if (OpenDetailsButton != null)
        {
            OpenDetailsButton.Interactable = status;
        }
    }

    public void SetNotificationStatus(bool status) => NotificationObject?.SetActive(status);

    public void SetName(string text) => SetText(NameText, text);

    public void SetInfo(string text) => SetText(InfoText, text);

    public abstract void SetEvidenceStatus(string text, bool exists);

    public abstract void SetActive(bool status);

    public abstract void SetPartSprites(IReadOnlyList<string> sprites);

    /// <summary>
    /// An index outside AvatarParts is ignored: with four parts, 0 to 3 work and 4 does nothing. A
    /// false status falls back to the placeholder, so the part may stay visible.
    /// </summary>
    public void SetActiveAvatarPart(int index, bool status) =>
        Avatar.SetActive(AvatarParts, PlaceholderSprites, index, status, EnabledColor, DisabledColor);

    protected static void SetText(Text? target, string text)
    {
        if (target != null)
        {
            target.Value = text;
        }
    }
}
