namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The main menu's aspect-ratio fitter.</summary>
public interface IMainMenuAspectView
{
    void SetAspect(float aspect);
}
