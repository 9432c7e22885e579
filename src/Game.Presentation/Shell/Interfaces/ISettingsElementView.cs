namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>One on/off toggle of the settings screen.</summary>
public interface ISettingsElementView : IButtonHolder, IActivatedView
{
    SettingsElementType Type { get; }
}
