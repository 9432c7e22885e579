using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Input;

/// <summary>Refuses every point, like a canvas group that does not block the pointer.</summary>
public sealed class VetoFilter : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 worldPoint) => false;
}
