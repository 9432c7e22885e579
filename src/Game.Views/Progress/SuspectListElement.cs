namespace MZ.Corvane.Views.Progress;

/// <summary>A row of case one's Suspects tab: avatar, name, a short line and the badge of a newly opened suspect.</summary>
internal sealed class SuspectListElement : SuspectListElementBase
{
    public override string? SuspectId { get; set; }

    public override void SetEvidenceStatus(string text, bool exists) => SetText(EvidenceStatusText, text);

    public override void SetActive(bool status) => GameObject.SetActive(status);

    public override void SetPartSprites(IReadOnlyList<string> sprites) => Avatar.SetPartSprites(AvatarParts, sprites);
}
