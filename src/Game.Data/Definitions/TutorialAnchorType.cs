namespace MZ.Corvane.Data.Definitions;

/// <summary>What the tutorial pointer points at.</summary>
public enum TutorialAnchorType
{
    None = 0,
    ArtFirstMove = 1,
    ArtTableMove = 2,
}
