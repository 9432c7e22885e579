using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The picture of the current screen with its fade.</summary>
public interface IScreenView : IActivatedView
{
    /// <summary>Whether the view is shown now; a hidden view runs no animation, so it calls back at once.</summary>
    bool IsVisible { get; }

    /// <summary>"Out" fades the picture out and then calls the fade-out callback; "In" fades it back in.</summary>
    void SetAnimationTrigger(string trigger);

    void SetFadeOutCallback(Action? action);

    /// <summary>Shows the picture (the engine's texture), or nothing.</summary>
    void SetPicture(object? picture);

    /// <summary>The picture shown while another menu is open.</summary>
    void SetDefaultImage();

    /// <summary>Adds a listener for clicks on the picture.</summary>
    void SetOnClick(Action<ScreenClick> onClick);
}
