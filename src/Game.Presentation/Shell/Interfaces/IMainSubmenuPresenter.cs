namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Switches the main menu's tabs.</summary>
public interface IMainSubmenuPresenter
{
    /// <summary>Highlights the tab's button and shows its page; every other button and page is turned off.</summary>
    void OpenSubMenu(MainSubmenuType type);
}
