namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A cell of a drag puzzle; its own piece is its first child until it is dropped home.</summary>
public interface IDragPuzzleCell
{
    /// <summary>Whether the cell's own piece sits in it (from the layout, a drop or an attach).</summary>
    bool IsCompleted { get; }

    /// <summary>Called each time the cell's own piece is dropped into it.</summary>
    void SetOnAttached(Action onAttached);

    /// <summary>Puts the cell's own piece in it (tweened over half a second when <paramref name="animated"/>), marks
    /// the cell filled and locks the piece: a solved puzzle cannot be dragged apart.</summary>
    void AutoAttach(bool animated);
}
