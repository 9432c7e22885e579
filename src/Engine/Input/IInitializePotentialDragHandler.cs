namespace Pellorium.Engine.Input;

/// <summary>
/// Told at pointer down when its object is the one that would receive a drag from this press (the nearest drag
/// handler from the hit upward), before any drag has begun; scroll views stop their inertia here.
/// </summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
