using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The reward popup: the reward's icon, title and description, a get button and a watch-advert button that
/// doubles the reward. The two action setters replace the button's previous action.</summary>
public interface IRewardOpenedPopup : IActivatedView
{
    /// <summary>The icon picture; null shows the popup's placeholder.</summary>
    void SetRewardIcon(object? icon);

    void SetGetButtonAction(Action action);

    void SetWatchAdButtonAction(Action action);

    void SetDescription(string description);

    void SetTitle(string title);

    void SetGetButtonText(string text);

    void SetAdButtonInteractable(bool interactable);
}
