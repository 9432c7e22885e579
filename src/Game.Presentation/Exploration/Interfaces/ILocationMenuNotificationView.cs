using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The new-location badge on the menu button.</summary>
public interface ILocationMenuNotificationView : IActivatedView
{
}
