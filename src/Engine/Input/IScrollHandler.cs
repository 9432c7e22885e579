/*
 * Receives wheel movement over its object or a child without a handler.
 */
namespace Pellorium.Engine.Input;

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
