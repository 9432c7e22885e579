/*
 * Tags an object with its submenu type and shows or hides that object as a whole.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class MainSubmenu : Component, IMainSubmenu
{
    public MainSubmenuType Submenu { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
