using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One ring of the studio circles: its characters sit round it, character i at i × 360 / count degrees
/// clockwise from its top; its outer edge is half its rectangle's width from its centre.</summary>
internal sealed class StudioCircleRing : Component
{
    public string Characters { get; set; } = string.Empty;

    /// <summary>The distance from the ring's centre to its outer edge, in world units.</summary>
    public float OuterRadius => GameObject.RectTransform.Rect.Width * 0.5f * GameObject.RectTransform.LossyScale.X;
}
