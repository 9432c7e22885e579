namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A drop target of a riddle layout.</summary>
public interface IDroppableView
{
    /// <summary>Adds an action run with the dragged object's views each time something is dropped here.</summary>
    void AppendOnDrop(Action<IDroppedObject> onDrop);
}
