using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A dragged object handed to drop actions.</summary>
internal sealed class DroppedObject(GameObject gameObject) : IDroppedObject
{
    public T? GetView<T>() where T : class => gameObject.GetComponent<T>();
}
