namespace Pellorium.Engine.Input;

/// <summary>Receives pointer up events on its object (the top-most raycast target or its nearest handling parent).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
