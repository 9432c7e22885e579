namespace Pellorium.Engine.Input;

/// <summary>Receives pointer click events on its object (the top-most raycast target or its nearest handling parent).</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
