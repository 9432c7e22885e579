/*
 * Told when its object's drag is released, after any drop.
 */
namespace Pellorium.Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
