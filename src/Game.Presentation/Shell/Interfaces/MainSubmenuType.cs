namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The main menu's tabs.</summary>
public enum MainSubmenuType
{
    None = 0,
    Locations = 1,
    Rewards = 2,
    Suspects = 3,
    Settings = 4,
}
