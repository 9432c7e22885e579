namespace Pellorium.Engine.Input;

/// <summary>Receives a drag released over its object or one of its children.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}
