using Pellorium.Engine.Objects;

namespace MZ.Instantiation;

/// <summary>The scene side of a container view: the object that created items are placed under.</summary>
public interface ISceneContainerView : IInstantiateContainerView
{
    GameObject? Container { get; }
}
