namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The screens menu (the exploration view) among the menu views.</summary>
public interface IScreensMenuView : IMenuView
{
}
