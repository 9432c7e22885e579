using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>A component the pointer can hit (graphics). Hit testing goes top-most first in drawing order.</summary>
public interface IRaycastTarget
{
    /// <summary>False for graphics that only decorate and let the pointer through.</summary>
    bool RaycastTarget { get; }

    /// <summary>Whether the world point hits this target (typically: inside its rectangle).</summary>
    bool IsRaycastHit(Vector2 worldPoint);
}
