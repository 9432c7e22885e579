using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Something with a colour that tweens and animation clips can drive (an image or a text). When it is a
/// <see cref="Objects.Component"/>, the animator finds it on the object a clip track names, and colour tweens take
/// its object as their owner.
/// </summary>
public interface IColorTweenTarget
{
    Color Color { get; set; }
}
