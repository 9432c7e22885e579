namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A tab page of the main menu.</summary>
public interface IMainSubmenu : IActivatedView
{
    MainSubmenuType Submenu { get; }
}
