namespace Pellorium.Engine.Input;

/// <summary>Receives pointer exit events on its object (the top-most raycast target or its nearest handling parent).</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
