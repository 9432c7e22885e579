using System.Drawing;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A puzzle piece that the player drags: into its own cell, into an order, or off the bag's bottom.</summary>
public interface IDragPuzzleElement : IDraggableView
{
    /// <summary>The cell the piece belongs to, and its place in an order.</summary>
    int Index { get; }

    /// <summary>The piece's rectangle in layout units (the layout's reference pixels, y up), whatever the window's
    /// size.</summary>
    RectangleF LayoutBounds { get; }

    /// <summary>The piece no longer moves.</summary>
    void Disable();

    /// <summary>Called after every drag of the piece ends, once its drop is handled.</summary>
    void SetOnDragEnd(Action onDragEnd);
}
