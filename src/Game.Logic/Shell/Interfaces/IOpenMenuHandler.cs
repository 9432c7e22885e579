namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Told of every menu opening, also of the menu that is already current, after the menu stream's
/// subscribers and the analytics call.</summary>
public interface IOpenMenuHandler
{
    void HandleMenuOpened(int menu);
}
