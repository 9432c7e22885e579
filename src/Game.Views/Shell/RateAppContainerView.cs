/*
 * Shows or hides the object that holds the rating dialog's content.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class RateAppContainerView : Component, IRateAppContainerView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
