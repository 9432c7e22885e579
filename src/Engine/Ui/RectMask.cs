using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>Clips the drawing of its object's subtree to its rectangle's screen bounds and refuses pointer hits
/// outside its rectangle.</summary>
public sealed class RectMask : Component, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 worldPoint) => !IsActiveAndEnabled || RectTransform.ContainsWorldPoint(worldPoint);
}
