namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A tab button of the main menu.</summary>
public interface IMainMenuButton : IActivatedView
{
    MainSubmenuType Submenu { get; }

    /// <summary>Adds a click listener; a null action adds nothing.</summary>
    void SetOnClick(Action? onClick);
}
