using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Core;

/// <summary>A view that hands out its own scene object. It lives with the views: presenters see no engine types, so
/// a presenter-side view contract cannot extend it.</summary>
public interface ISceneObjectHolder
{
    GameObject SceneObject { get; }
}
