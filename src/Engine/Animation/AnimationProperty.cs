namespace Pellorium.Engine.Animation;

/// <summary>What an animation track drives on its target object.</summary>
public enum AnimationProperty
{
    /// <summary>The rectangle's anchored position (x, y).</summary>
    AnchoredPosition = 0,

    /// <summary>The rectangle's local scale (x, y).</summary>
    LocalScale,

    /// <summary>The rectangle's size delta (x, y).</summary>
    SizeDelta,

    /// <summary>The rectangle's local rotation in degrees.</summary>
    Rotation,

    /// <summary>The colour of the first <see cref="IColorTweenTarget"/> component.</summary>
    Color,

    /// <summary>The alpha of the first <see cref="IAlphaTweenTarget"/>, or else of the first
    /// <see cref="IColorTweenTarget"/>.</summary>
    Alpha,

    /// <summary>The object's active flag; always stepped.</summary>
    Active,

    /// <summary>The sprite path of the first <see cref="ISpriteTarget"/>; always stepped.</summary>
    Sprite,
}
