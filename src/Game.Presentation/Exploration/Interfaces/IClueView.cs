using System.Numerics;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>One inventory cell. The selected look and the cell's visibility are separate calls, so a story filter
/// never undoes a selection and a selection never shows a filtered cell.</summary>
public interface IClueView
{
    /// <summary>The record a tap on the cell selects; for a group, a held clue of the group.</summary>
    IClueEntity Entity { get; set; }

    void SetSprite(object? sprite);

    void SetSelected(bool status);

    void SetVisible(bool status);

    /// <summary>Pulses the border; a stopped pulse restores the selected look.</summary>
    void SetPulseAnimationStatus(bool status);

    void StartInAnimation();

    /// <summary>Flies a copy of the icon from the pointer position (screen pixels) into the cell.</summary>
    void StartFlyIn(Vector2 pointerPosition);

    /// <summary>The badge text; null or empty hides the badge.</summary>
    void SetAmountText(string? text);

    /// <summary>Whether the cell has a description button at all.</summary>
    bool HasDescriptionButton { get; }

    /// <summary>Shows the description button with its action, or hides it for null.</summary>
    void SetDescriptionAction(Action? action);

    /// <summary>The cell's only click action; a later call replaces it.</summary>
    void SetOnClick(Action? action);
}
