using System.Drawing;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The done button of a riddle layout.</summary>
public interface ICompleteRiddleButton
{
    /// <summary>The button's rectangle in layout units (the layout's reference pixels, y up).</summary>
    RectangleF LayoutBounds { get; }

    /// <summary>Adds a click action; earlier ones stay.</summary>
    void SetOnClick(Action onClick);

    /// <summary>Removes every click action of the button.</summary>
    void Clear();
}
