using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>The tab's badge; it goes when the Suspects tab is opened.</summary>
internal sealed class SuspectCommonNotificationView : Component, ISuspectCommonNotificationView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
