using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The second story's new-location popup: its close button hides it, its move button hides it and runs the
/// move action.</summary>
public interface IOpenNewLocationPopup : IActivatedView
{
    void SetOnMoveAvailable(bool status);

    /// <summary>Replaces the move action.</summary>
    void SetOnMove(Action onMoveClick);

    /// <summary>Replaces the action run after either button has hidden the popup.</summary>
    void SetOnHidden(Action onHidden);

    /// <summary>Shows the location's display name.</summary>
    void SetLocationText(string text);
}
