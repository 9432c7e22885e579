/*
 * Carries the screen side a button stands for and shows or hides the button's whole object.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Exploration;

internal sealed class SideScreenButton : ButtonHolder, ISideScreenButton
{
    public SideScreenButtonType Side { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
