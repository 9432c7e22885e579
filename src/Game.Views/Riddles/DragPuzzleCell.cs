using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// A cell of a drag puzzle. Its own piece (same index) starts as its first child; dropped within half the piece's
/// width of the cell's centre it snaps in, locks and reports. Drops go to the nearest drop target under the pointer,
/// so a piece released over itself is dropped on its own cell.
/// </summary>
internal sealed class DragPuzzleCell : Component, IDragPuzzleCell, IDropHandler
{
    private Action? _onAttached;

    public int Index { get; set; }

    public bool IsCompleted { get; private set; }

    public void SetOnAttached(Action onAttached) => _onAttached = onAttached;

    public void AutoAttach(bool animated)
    {
        if (OwnPiece() is not { } piece)
        {
            return;
        }

        piece.MoveHome(animated);
        Lock(piece);
    }

    public void OnDrop(PointerEventData eventData) => TryAttach(eventData.PointerDrag);

    // A piece the layout already puts home counts from the start.
    protected override void Awake() => TryAttach(GameObject.Children.Count > 0 ? GameObject.Children[0] : null);

    private void TryAttach(GameObject? dropped)
    {
        if (dropped?.GetComponent<DragPuzzleElement>() is not { } piece || piece.Index != Index || dropped.Parent != GameObject)
        {
            return;
        }

        var rect = piece.RectTransform;
        if (rect.LocalPosition.Length() > rect.Rect.Width / 2f)
        {
            return;
        }

        piece.MoveHome(animated: false);
        Lock(piece);
        _onAttached?.Invoke();
    }

    private void Lock(DragPuzzleElement piece)
    {
        IsCompleted = true;
        piece.GameObject.SetAsFirstSibling();
        piece.Disable();
    }

    private DragPuzzleElement? OwnPiece()
    {
        foreach (var child in GameObject.Children)
        {
            if (child.GetComponent<DragPuzzleElement>() is { } piece && piece.Index == Index)
            {
                return piece;
            }
        }

        return null;
    }
}
