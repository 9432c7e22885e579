/*
 * Wires each main menu button to open its own tab, then leaves all switching to OpenSubMenu. A
 * type that no button or page carries turns everything off.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class MainSubmenuPresenter : IMainSubmenuPresenter
{
    private readonly IMainMenuButton[] _buttons;
    private readonly IMainSubmenu[] _submenus;

    public MainSubmenuPresenter(IMainMenuButton[] buttons, IMainSubmenu[] submenus)
    {
        _buttons = buttons;
        _submenus = submenus;
        foreach (var button in buttons)
        {
            var submenu = button.Submenu;
            button.SetOnClick(() => OpenSubMenu(submenu));
        }
    }

    public void OpenSubMenu(MainSubmenuType type)
    {
        // Buttons and pages are matched by type, not position, so the two arrays may differ in
        // order and length.
        foreach (var button in _buttons)
        {
            button.SetActive(button.Submenu == type);
        }

        foreach (var submenu in _submenus)
        {
            submenu.SetActive(submenu.Submenu == type);
        }
    }
}
