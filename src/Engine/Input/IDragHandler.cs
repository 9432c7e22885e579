namespace Pellorium.Engine.Input;

/// <summary>Receives every pointer move of a drag that its object started.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
