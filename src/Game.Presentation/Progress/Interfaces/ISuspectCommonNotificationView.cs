using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The badge on the Suspects tab for a newly opened suspect.</summary>
public interface ISuspectCommonNotificationView : IActivatedView
{
}
