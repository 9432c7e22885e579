/*
 * Provides fake views for riddles played by dragging, plugging and dropping: pieces, cells, a done
 * button, a plug, a dish and ingredients. Code under test registers callbacks on them, and a test
 * plays the user through methods such as DropAt, Attach, Move or Drop, which change state and then
 * run those callbacks. The fakes apply no game rules, so a call here goes through even where a
 * real view might be locked.
 */
using System.Drawing;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

internal sealed class FakePiece(int index, float x, float y = 0f) : IDragPuzzleElement
{
    public Action? DragEnd { get; private set; }

    public int Index { get; } = index;

    public float X { get; set; } = x;

    public float Y { get; set; } = y;

    public bool IsDraggable { get; set; } = true;

    /// <summary>
    /// X and Y are the centre of a 100 by 100 box: a piece at (200, 0) spans 150 to 250 across and
    /// -50 to 50 down.
    /// </summary>
    public RectangleF LayoutBounds => new(X - 50f, Y - 50f, 100f, 100f);

    public void Disable() => IsDraggable = false;

    public void SetOnDragEnd(Action onDragEnd) => DragEnd = onDragEnd;

    /// <summary>The piece is moved and let go.</summary>
    public void DropAt(float x, float y = 0f)
    {
        // The position is updated before the callback so that the handler sees where the piece
        // landed. IsDraggable is not consulted, so a disabled piece still moves and reports.
        X = x;
        Y = y;
        DragEnd?.Invoke();
    }
}

internal sealed class FakeDragCell(bool completed = false) : IDragPuzzleCell
{
    public Action? Attached { get; private set; }

    public List<bool> AutoAttached { get; } = [];

    public bool IsCompleted { get; private set; } = completed;

    public void SetOnAttached(Action onAttached) => Attached = onAttached;

    /// <summary>
    /// Completes the cell without running the Attached callback, unlike Attach, and logs whether
    /// animation was asked for.
    /// </summary>
    public void AutoAttach(bool animated)
    {
        AutoAttached.Add(animated);
        IsCompleted = true;
    }

    /// <summary>The cell's own piece is dropped home.</summary>
    public void Attach()
    {
        IsCompleted = true;
        Attached?.Invoke();
    }
}

internal sealed class FakeDoneButton(RectangleF bounds) : ICompleteRiddleButton
{
    /// <summary>
    /// Handlers add up instead of replacing each other: registering twice without Clear makes one
    /// click run both, which exposes repeated registration.
    /// </summary>
    private readonly List<Action> _clicks = [];

    public RectangleF LayoutBounds { get; } = bounds;

    public int Clears { get; private set; }

    public void SetOnClick(Action onClick) => _clicks.Add(onClick);

    public void Clear()
    {
        Clears++;
        _clicks.Clear();
    }

    public void Click()
    {
        // Loops over a copy because a handler may call Clear during the click, and changing the
        // list while it is enumerated would throw.
        foreach (var click in _clicks.ToArray())
        {
            click();
        }
    }
}

internal sealed class FakePlug : ILockPlugView
{
    private Action? _onMove;

    public bool Completed { get; set; }

    public bool Stop { get; set; }

    public void SetOnMove(Action onMove) => _onMove = onMove;

    public void Move(bool inWindow)
    {
        // Set before the callback, so the handler reads the plug's new state.
        Completed = inWindow;
        _onMove?.Invoke();
    }
}

internal sealed class FakeDish : IDroppableView
{
    private readonly List<Action<IDroppedObject>> _drops = [];

    public void AppendOnDrop(Action<IDroppedObject> onDrop) => _drops.Add(onDrop);

    public void Drop(object? view)
    {
        foreach (var drop in _drops)
        {
            drop(new Dropped(view));
        }
    }

    private sealed class Dropped(object? view) : IDroppedObject
    {
        /// <summary>
        /// Gives null when the dropped view is null or not a T, which lets a test drop something
        /// the dish should not recognise.
        /// </summary>
        public T? GetView<T>() where T : class => view as T;
    }
}

internal sealed class FakeIngredient(char c) : IPetriDishIngredient
{
    public char Char { get; } = c;
}
