using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The sticker sheet: a picture of the stickers over the screens, closed by its own button.</summary>
public interface IStickersItemDescriptionView : IActivatedView
{
    bool IsActive { get; }

    /// <summary>The close button's only action; a later call replaces it.</summary>
    void SetCloseButtonAction(Action? action);
}
