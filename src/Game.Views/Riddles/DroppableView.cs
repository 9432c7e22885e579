using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A drop target: every drop of a dragged object runs the stored actions in order with that object.</summary>
internal sealed class DroppableView : Component, IDroppableView, IDropHandler
{
    private readonly List<Action<IDroppedObject>> _onDropActions = [];

    public void AppendOnDrop(Action<IDroppedObject> onDrop)
    {
        if (onDrop != null)
        {
            _onDropActions.Add(onDrop);
        }
    }

    public void OnDrop(PointerEventData eventData)
    {
        if (eventData.PointerDrag is not { } dragged)
        {
            return;
        }

        var dropped = new DroppedObject(dragged);
        foreach (var action in _onDropActions)
        {
            action(dropped);
        }
    }
}
