/*
 * Shows or hides the whole panel by switching its own game object on or off.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>A full-screen black panel.</summary>
internal sealed class BlackScreenPopup : Component, IBlackScreenPopup
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
