namespace Pellorium.Engine.Animation;

/// <summary>
/// A named, keyframed animation of an object and its children, with events at given times; read from YAML by
/// <see cref="AnimationClipParser"/>. Immutable once built, so one clip serves every animator that plays it.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, IReadOnlyList<AnimationTrack> tracks, IReadOnlyList<AnimationClipEvent> events)
    {
        Name = name;
        Loop = loop;
        Tracks = tracks.ToArray();
        Events = events.OrderBy(static e => e.Time).ToArray();
        var last = 0f;
        foreach (var track in Tracks)
        {
            last = Math.Max(last, track.Keys[^1].Time);
        }

        foreach (var clipEvent in Events)
        {
            last = Math.Max(last, clipEvent.Time);
        }

        Length = length > 0f ? length : last;
    }

    public string Name { get; }

    /// <summary>Seconds of one play; when not given it is the time of the last key or event.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks { get; }

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationClipEvent> Events { get; }

    public override string ToString() => Name;
}
