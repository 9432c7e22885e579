namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>What the tutorial pointer points at.</summary>
public enum TutorialAnchorType
{
    None = 0,
    ArtFirstMove = 1,
    ArtTableMove = 2,
}
