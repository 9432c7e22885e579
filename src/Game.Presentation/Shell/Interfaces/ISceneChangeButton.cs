namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that changes to the scene named on it.</summary>
public interface ISceneChangeButton
{
    /// <summary>Adds a click listener that passes the button's scene name.</summary>
    void SetOnClick(Action<string> onClick);
}
