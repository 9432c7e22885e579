namespace Pellorium.Engine.Animation;

/// <summary>A state of an animator controller: it plays <see cref="Clip"/> (none for an empty state) at
/// <see cref="Speed"/>.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; }

    public override string ToString() => Name;
}
