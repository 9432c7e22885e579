using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The description window: the item's picture and name over a backdrop.</summary>
public interface IItemDescriptionView : IActivatedView
{
    void SetItemSprite(object? sprite);

    /// <summary>The close button's only action.</summary>
    void SetCloseButtonAction(Action? action);

    /// <summary>The picture's only action.</summary>
    void SetOnClickAction(Action? action);

    void SetName(string? name);
}
