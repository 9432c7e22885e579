using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Input;

/// <summary>A raycast target covering its own rectangle, as a graphic would.</summary>
public sealed class HitBox : Component, IRaycastTarget
{
    public bool RaycastTarget { get; set; } = true;

    public bool IsRaycastHit(Vector2 worldPoint) => RectTransform.ContainsWorldPoint(worldPoint);
}
