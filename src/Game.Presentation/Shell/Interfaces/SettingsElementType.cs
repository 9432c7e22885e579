namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The toggles of the settings screen.</summary>
public enum SettingsElementType
{
    None = 0,
    Sound = 1,
    Music = 2,
    PersonalizedAds = 3,
    Notifications = 4,
    EnabledHints = 5,
}
