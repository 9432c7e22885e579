namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The main menu among the menu views; it adds nothing to a menu view.</summary>
public interface IMainMenuView : IMenuView
{
}
