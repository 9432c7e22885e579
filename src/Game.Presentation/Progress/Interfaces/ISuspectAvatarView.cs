namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>An avatar of four parts, each showing its photo piece or its placeholder.</summary>
public interface ISuspectAvatarView
{
    /// <summary>Keeps the suspect's pictures (sprite paths), part i taking picture i.</summary>
    void SetPartSprites(IReadOnlyList<string> sprites);

    /// <summary>Shows the kept picture of the part, or its placeholder; an index out of range is ignored.</summary>
    void SetActiveAvatarPart(int index, bool status);
}
