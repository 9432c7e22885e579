using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>
/// A row of case two's Suspects tab: avatar, name, the row line, the motives line and the badge. The suspect may be
/// preset in the scene. A row without a suspect is dimmed rather than hidden, so the tab keeps its shape.
/// </summary>
internal sealed class HarwenSuspectListElement : Component, ISuspectListElement
{
    private readonly SuspectAvatarParts _avatar = new();

    private string? _suspectId;

    /// <summary>May be set in the scene; the presenter keeps a row's suspect for the scene's life.</summary>
    public string? SuspectId
    {
        get => string.IsNullOrEmpty(_suspectId) ? null : _suspectId;
        set => _suspectId = value;
    }

    public Button? OpenDetailsButton { get; set; }

    public GameObject? NotificationObject { get; set; }

    public List<Image> AvatarParts { get; set; } = new();

    public List<string> PlaceholderSprites { get; set; } = new();

    public Text? NameText { get; set; }

    public Text? InfoText { get; set; }

    public Text? EvidenceStatusText { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public float DisabledAlpha { get; set; } = 0.5f;

    public GameObject? EvidenceExistsObject { get; set; }

    public GameObject? EvidenceNotExistsObject { get; set; }

    public bool FullDisableObject { get; set; }

    public Color EnabledColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(0f, 0f, 0f, 0f);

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

    public void SetEvidenceStatus(string text, bool exists)
    {
        SetText(EvidenceStatusText, text);
        EvidenceExistsObject?.SetActive(exists);
        EvidenceNotExistsObject?.SetActive(!exists);
    }

    public void SetActive(bool status)
    {
        if (FullDisableObject)
        {
            GameObject.SetActive(status);
            return;
        }

        GameObject.SetActive(true);
        if (CanvasGroup != null)
        {
            CanvasGroup.Alpha = status ? 1f : DisabledAlpha;
        }
    }

    public void SetPartSprites(IReadOnlyList<string> sprites)
    {
        if (AvatarParts.Count > 0)
        {
            _avatar.SetPartSprites(AvatarParts, sprites);
        }
    }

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
