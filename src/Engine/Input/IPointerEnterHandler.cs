namespace Pellorium.Engine.Input;

/// <summary>Receives pointer enter events on its object (the top-most raycast target or its nearest handling parent).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
