using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>
/// A row of case two's Suspects tab: avatar, name, the row line, the motives line and the badge. The suspect may be
/// preset in the scene. A row without a suspect is dimmed rather than hidden, so the tab keeps its shape.
/// </summary>
internal sealed class HarwenSuspectListElement : SuspectListElementBase
{
    private string? _suspectId;

    public HarwenSuspectListElement() => DisabledColor = new(0f, 0f, 0f, 0f);

    /// <summary>May be set in the scene; the presenter keeps a row's suspect for the scene's life.</summary>
    public override string? SuspectId
    {
        get => string.IsNullOrEmpty(_suspectId) ? null : _suspectId;
        set => _suspectId = value;
    }

    public CanvasGroup? CanvasGroup { get; set; }

    public float DisabledAlpha { get; set; } = 0.5f;

    public GameObject? EvidenceExistsObject { get; set; }

    public GameObject? EvidenceNotExistsObject { get; set; }

    public bool FullDisableObject { get; set; }

    public override void SetEvidenceStatus(string text, bool exists)
    {
        SetText(EvidenceStatusText, text);
        EvidenceExistsObject?.SetActive(exists);
        EvidenceNotExistsObject?.SetActive(!exists);
    }

    public override void SetActive(bool status)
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

    public override void SetPartSprites(IReadOnlyList<string> sprites)
    {
        if (AvatarParts.Count > 0)
        {
            Avatar.SetPartSprites(AvatarParts, sprites);
        }
    }
}
