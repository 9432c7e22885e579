using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Moves the tutorial pointer to the anchor of the tutorial's decision.</summary>
public interface ITutorialPointerPresenter
{
    void Show(TutorialAnchorType type);

    void Show(ITutorialAnchorView anchor);

    void Hide();
}
