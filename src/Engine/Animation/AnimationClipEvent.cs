namespace Pellorium.Engine.Animation;

/// <summary>A named moment of a clip; the animator calls the listeners registered for <paramref name="Name"/>.</summary>
public readonly record struct AnimationClipEvent(float Time, string Name);
