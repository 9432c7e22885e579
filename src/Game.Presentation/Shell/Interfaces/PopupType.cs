namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The typed popup panels of a story scene.</summary>
public enum PopupType
{
    None = 0,
    Locations = 1,
    Settings = 2,
    SuspectDetails = 3,
    Brannix = 4,
    HowToPlay = 5,
    Rewards = 6,
    Coroner = 7,
    Accuse = 8,
    Final = 9,
    GameRules = 10,
    Hint = 11,
}
