using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>The object and components a track writes to, resolved once per animator and clip.</summary>
internal readonly record struct TrackTarget(GameObject? Object, IColorTweenTarget? Color, IAlphaTweenTarget? Alpha, ISpriteTarget? Sprite)
{
    public static TrackTarget Resolve(GameObject root, AnimationTrack track)
    {
        var target = track.Path.Length == 0 || track.Path == "." ? root : root.Find(track.Path);
        return target == null
            ? default
            : new TrackTarget(target, target.GetComponent<IColorTweenTarget>(), target.GetComponent<IAlphaTweenTarget>(),
                target.GetComponent<ISpriteTarget>());
    }
}
