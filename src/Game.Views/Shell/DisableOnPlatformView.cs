/*
 * Carries two platform flags for other code to read and switches its whole object on or off when
 * told.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class DisableOnPlatformView : Component, IDisableOnPlatformView
{
    public bool DisableOnAndroid { get; set; }

    public bool DisableOnIphone { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
