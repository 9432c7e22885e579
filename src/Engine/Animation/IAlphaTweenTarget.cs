namespace Pellorium.Engine.Animation;

/// <summary>
/// Something with a group opacity (a canvas group) that tweens and animation clips can drive. The animator prefers
/// this target for an "alpha" track; without one on the object it fades the alpha of an
/// <see cref="IColorTweenTarget"/> instead.
/// </summary>
public interface IAlphaTweenTarget
{
    /// <summary>Opacity 0..1.</summary>
    float Alpha { get; set; }
}
