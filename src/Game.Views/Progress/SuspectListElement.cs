using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A row of the Suspects tab: avatar, name, a short line and the badge of a newly opened suspect.</summary>
internal sealed class SuspectListElement : Component, ISuspectListElement
{
    private readonly SuspectAvatarParts _avatar = new();

    public string? SuspectId { get; set; }

    public Button? OpenDetailsButton { get; set; }

    public GameObject? NotificationObject { get; set; }

    public List<Image> AvatarParts { get; set; } = new();

    public List<string> PlaceholderSprites { get; set; } = new();

    public Text? NameText { get; set; }

    public Text? InfoText { get; set; }

    public Text? EvidenceStatusText { get; set; }

    public Color EnabledColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0f);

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

    public void SetEvidenceStatus(string text, bool exists) => SetText(EvidenceStatusText, text);

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetPartSprites(IReadOnlyList<string> sprites) => _avatar.SetPartSprites(AvatarParts, sprites);

    public void SetActiveAvatarPart(int index, bool status) =>
        _avatar.SetActive(AvatarParts, PlaceholderSprites, index, status, EnabledColor, DisabledColor);

    private static void SetText(Text? target, string text)
    {
        if (target != null)
        {
            target.Value = text;
        }
    }
}
