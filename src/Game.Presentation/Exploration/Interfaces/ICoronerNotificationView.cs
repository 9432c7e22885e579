using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A coroner badge.</summary>
public interface ICoronerNotificationView : IActivatedView
{
}
