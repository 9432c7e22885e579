namespace Pellorium.Engine.Input;

/// <summary>Receives the start of a drag; the object that takes it receives the drag and end-drag events.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
