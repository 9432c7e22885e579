namespace Pellorium.Engine.Input;

/// <summary>Receives pointer down events on its object (the top-most raycast target or its nearest handling parent).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
