namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that opens the main menu (or, in a short story, returns to the launcher).</summary>
public interface IOpenMainMenuButton : IButtonHolder
{
}
