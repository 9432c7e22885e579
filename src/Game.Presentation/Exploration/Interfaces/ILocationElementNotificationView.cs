using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The new-location badge of one entry of the location list. It obeys <see cref="LocationBadgeState"/>:
/// the first request to hide it while it shows is swallowed.</summary>
public interface ILocationElementNotificationView : IActivatedView
{
    string LocationId { get; }
}
