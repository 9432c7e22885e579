namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A view of a riddle layout that the player can drag.</summary>
public interface IDraggableView
{
    /// <summary>Whether the view still follows the pointer; once false a puzzle piece stays put for good.</summary>
    bool IsDraggable { get; set; }
}
