using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>
/// A component on a target's object or one of its ancestors that can veto a hit: masks refuse points outside their
/// rectangle, canvas groups refuse all points while they do not block raycasts.
/// </summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 worldPoint);
}
