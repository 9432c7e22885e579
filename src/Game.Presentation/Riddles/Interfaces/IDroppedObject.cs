namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>What was dropped on a drop target, seen through the views it carries.</summary>
public interface IDroppedObject
{
    /// <summary>The first view of that contract on the dropped object itself, or null.</summary>
    T? GetView<T>() where T : class;
}
