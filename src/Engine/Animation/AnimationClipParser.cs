/*
 * Builds an AnimationClip by walking the YAML node tree that YamlNodes loads. The public Parse
 * loads the root mapping and hands it to the internal Parse, which reads the clip's own fields and
 * sends each track through ParseTrack and each key through ParseKey. There the track's property
 * decides which form of v is accepted and how it is packed into the key's Vector4 or text. One
 * YamlNodes is passed all the way down because it makes the errors, and the first error ends the
 * parse without a clip.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using YamlDotNet.RepresentationModel;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Reads an <see cref="AnimationClip"/> from YAML:
/// <code>
/// name: FadeOut            # optional, defaults to the file name
/// length: 0.5              # optional, defaults to the last key or event
/// loop: false
/// tracks:
///   - path: Fade           # child path from the animator's object; omit for the object itself
///     property: alpha      # anchoredPosition | localScale | sizeDelta | rotation | color | alpha | active | sprite
///     interpolation: step  # linear (default) or step; active and sprite always step
///     keys:
///       - { t: 0, v: 0 }   # v: a number, [x, y], "#RRGGBBAA", true/false, or a sprite path
///       - { t: 0.5, v: 1 }
/// events:
///   - { t: 0.5, name: FadeOutCallback }
/// </code>
/// Errors name the file, line and field.
/// </summary>
public static class AnimationClipParser
{
    public static AnimationClip Parse(string text, string source)
    {
        var yaml = new YamlNodes(source);
        return Parse(yaml, yaml.LoadRoot(text), DefaultName(source));
    }

    /// <summary>
    /// Takes a mapping that is already loaded, so a caller holding one can read a clip from it
    /// without separate text; defaultName applies when the mapping has no name.
    /// </summary>
    internal static AnimationClip Parse(YamlNodes yaml, YamlMappingNode root, string defaultName)
    {
        var name = yaml.String(root, "name") ?? defaultName;
        // Zero, written or defaulted, makes the AnimationClip constructor use its latest time: a
        // last key at 0.5 and an event at 0.8 give a length of 0.8.
        var length = yaml.Float(root, "length", 0f);
        if (length < 0f)
        {
            throw yaml.Error(root, "length", "must not be negative");
        }

        var tracks = new List<AnimationTrack>();
        foreach (var node in yaml.Sequence(root, "tracks")?.Children ?? [])
        {
            tracks.Add(ParseTrack(yaml, yaml.Mapping(node, "tracks")));
        }

        var events = new List<AnimationClipEvent>();
        foreach (var node in yaml.Sequence(root, "events")?.Children ?? [])
        {
            var map = yaml.Mapping(node, "events");
            // Events may stand in any order in the file, since the AnimationClip constructor sorts
            // them by time.
            events.Add(new AnimationClipEvent(Time(yaml, map), yaml.RequiredString(map, "name")));
        }

        return new AnimationClip(name, length, yaml.Bool(root, "loop", false), tracks, events);
    }

    private static AnimationTrack ParseTrack(YamlNodes yaml, YamlMappingNode map)
    {
        var path = yaml.String(map, "path") ?? "";
        // Matches two dots anywhere in the path, so "a..b" is refused just like "../a".
        if (path.Contains("..", StringComparison.Ordinal))
        {
            throw yaml.Error(map, "path", "a track addresses children only");
        }

        // Checked first because the Enum call below is given AnchoredPosition as its fallback,
        // which would otherwise hide a missing property.
        if (yaml.Find(map, "property") == null)
        {
            throw yaml.Error(map, "property", "is required");
        }

        var property = yaml.Enum(map, "property", AnimationProperty.AnchoredPosition);
        var interpolation = yaml.Enum(map, "interpolation", KeyInterpolation.Linear);
        var keys = new List<AnimationKeyframe>();
        foreach (var node in yaml.Sequence(map, "keys")?.Children ?? [])
        {
            var key = yaml.Mapping(node, "keys");
            var value = yaml.Find(key, "v") ?? throw yaml.Error(key, "v", "is required");
            keys.Add(ParseKey(yaml, property, Time(yaml, key), value));
        }

        // The AnimationClip constructor reads Keys[^1] of each track to find the last time, which
        // needs at least one key.
        if (keys.Count == 0)
        {
            throw yaml.Error(map, "keys", "a track needs at least one key");
        }

        return new AnimationTrack(path, property, interpolation, keys);
    }

    private static AnimationKeyframe ParseKey(YamlNodes yaml, AnimationProperty property, float time, YamlNode value)
    {
        switch (property)
        {
            case AnimationProperty.AnchoredPosition or AnimationProperty.LocalScale or AnimationProperty.SizeDelta:
                if (value is YamlSequenceNode { Children.Count: 2 } pair)
                {
                    return new AnimationKeyframe(time, new Vector4(yaml.Float(pair[0], "v"), yaml.Float(pair[1], "v"), 0f, 0f));
                }

                // Only a scale may be a single number, used for both axes: v: 1.5 is stored as
                // (1.5, 1.5). For a position or size it falls through to the error.
                if (property == AnimationProperty.LocalScale && value is YamlScalarNode)
                {
                    var uniform = yaml.Float(value, "v");
                    return new AnimationKeyframe(time, new Vector4(uniform, uniform, 0f, 0f));
                }

                throw yaml.Error(value, "v", "expected [x, y]");
            case AnimationProperty.Color:
                if (value is YamlScalarNode { Value: { } hex } && Color.TryParseHex(hex, out var color))
                {
                    return new AnimationKeyframe(time, new Vector4(color.R, color.G, color.B, color.A));
                }

                throw yaml.Error(value, "v", "expected a colour such as \"#RRGGBBAA\"");
            case AnimationProperty.Active:
                if (value is YamlScalarNode { Value: { } flag } && bool.TryParse(flag, out var active))
                {
                    // The flag is kept as a number in X, 1 for true and 0 for false.
                    return new AnimationKeyframe(time, new Vector4(active ? 1f : 0f, 0f, 0f, 0f));
                }

                throw yaml.Error(value, "v", "expected true or false");
            case AnimationProperty.Sprite:
                if (value is YamlScalarNode sprite)
                {
                    // An empty value or "~" becomes a key with null text instead of an error.
                    // Other text is kept as written, without checking that such a sprite exists.
                    return new AnimationKeyframe(time, Vector4.Zero, string.IsNullOrEmpty(sprite.Value) || sprite.Value == "~" ? null : sprite.Value);
                }

                throw yaml.Error(value, "v", "expected a sprite path");
            default:
                // Rotation and alpha arrive here and use X alone. No range is applied, so an alpha
                // of 2 is stored as 2.
                return new AnimationKeyframe(time, new Vector4(yaml.Float(value, "v"), 0f, 0f, 0f));
        }
    }

    private static float Time(YamlNodes yaml, YamlMappingNode map)
    {
        var node = yaml.Find(map, "t") ?? throw yaml.Error(map, "t", "is required");
        var time = yaml.Float(node, "t");
        // Serves both keys and events. Zero is allowed, and because the comparison is false for
        // NaN, that is refused along with negative times.
        return time >= 0f ? time : throw yaml.Error(node, "t", "must not be negative");
    }

    private static string DefaultName(string source)
    {
        // Keeps whatever follows the last slash, extension included: "ui/fade.yaml" gives
        // "fade.yaml". A source without a slash is returned whole.
        var slash = source.LastIndexOf('/');
        return slash < 0 ? source : source[(slash + 1)..];
    }
}
