using System.Numerics;

namespace Pellorium.Engine.Animation;

/// <summary>The keys of one property of one object, addressed by a path of child names from the animator's object
/// (empty for the object itself). Keys are sorted by time.</summary>
public sealed class AnimationTrack
{
    private readonly AnimationKeyframe[] _keys;

    public AnimationTrack(string path, AnimationProperty property, KeyInterpolation interpolation, IReadOnlyList<AnimationKeyframe> keys)
    {
        if (keys.Count == 0)
        {
            throw new ArgumentException("A track needs at least one key", nameof(keys));
        }

        Path = path;
        Property = property;
        Interpolation = property is AnimationProperty.Active or AnimationProperty.Sprite ? KeyInterpolation.Step : interpolation;
        _keys = keys.OrderBy(static k => k.Time).ToArray();
    }

    public string Path { get; }

    public AnimationProperty Property { get; }

    public KeyInterpolation Interpolation { get; }

    public IReadOnlyList<AnimationKeyframe> Keys => _keys;

    /// <summary>The value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public AnimationKeyframe Sample(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time)
        {
            return keys[0];
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var next = keys[i];
            if (time < next.Time)
            {
                var previous = keys[i - 1];
                if (Interpolation == KeyInterpolation.Step)
                {
                    return previous;
                }

                var span = next.Time - previous.Time;
                var t = span > 0f ? (time - previous.Time) / span : 1f;
                return new AnimationKeyframe(time, Vector4.Lerp(previous.Value, next.Value, t), previous.Text);
            }
        }

        return keys[^1];
    }
}
