/*
 * Records a drop with the dragged object's name, or "drop()" if there is none.
 */
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class DropRecorder : RecorderBase, IDropHandler
{
    public void OnDrop(PointerEventData eventData) => Record($"drop({eventData.PointerDrag?.Name})");
}
