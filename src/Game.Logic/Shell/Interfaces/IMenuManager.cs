using R3;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The story scene's current full-screen menu (numbers in <see cref="MenuViewConstants"/>).</summary>
public interface IMenuManager
{
    int CurrentMenu { get; }

    /// <summary>Replays the current number to a new subscriber; later only changes arrive.</summary>
    Observable<int> CurrentMenuStream { get; }

    /// <summary>Sets the current menu (subscribers hear a change at once), reports the screen to analytics and
    /// tells every open-menu handler, in that order; the last two also when the menu was already current.</summary>
    void OpenMenu(int menu);

    void OpenMainMenu();
}
