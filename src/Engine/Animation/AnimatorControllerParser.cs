using YamlDotNet.RepresentationModel;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Reads an <see cref="AnimatorController"/> from YAML:
/// <code>
/// default: Idle
/// states:
///   - { name: Idle }                                  # an empty state
///   - { name: Out, clip: Animations/Screen/FadeOut }  # a clip by resource path
///   - name: Right
///     speed: 1.5
///     clip: { length: 0.3, tracks: [...] }            # or a clip written in place
/// transitions:
///   - { from: any, to: Out, trigger: Out }            # "any": from every state
///   - { from: Out, to: Idle, exitTime: 1 }            # when the clip has played to its end
/// </code>
/// Clip paths are resolved through <c>loadClip</c> when the file is read.
/// </summary>
public static class AnimatorControllerParser
{
    /// <summary>The <c>from</c> value that means every state.</summary>
    public const string AnyState = "any";

    public static AnimatorController Parse(string text, string source, Func<string, AnimationClip?> loadClip)
    {
        var yaml = new YamlNodes(source);
        var root = yaml.LoadRoot(text);
        var states = new List<AnimatorState>();
        foreach (var node in yaml.Sequence(root, "states")?.Children ?? [])
        {
            var map = yaml.Mapping(node, "states");
            var name = yaml.RequiredString(map, "name");
            if (name == AnyState)
            {
                throw yaml.Error(map, "name", $"'{AnyState}' is reserved");
            }

            if (states.Exists(s => s.Name == name))
            {
                throw yaml.Error(map, "name", $"state '{name}' is defined twice");
            }

            states.Add(new AnimatorState(name, ParseClip(yaml, map, name, loadClip), yaml.Float(map, "speed", 1f)));
        }

        if (states.Count == 0)
        {
            throw yaml.Error(root, "states", "a controller needs at least one state");
        }

        var defaultState = yaml.String(root, "default") ?? states[0].Name;
        if (!states.Exists(s => s.Name == defaultState))
        {
            throw yaml.Error(yaml.Find(root, "default") ?? root, "default", $"'{defaultState}' is not a state");
        }

        var transitions = new List<AnimatorTransition>();
        foreach (var node in yaml.Sequence(root, "transitions")?.Children ?? [])
        {
            transitions.Add(ParseTransition(yaml, yaml.Mapping(node, "transitions"), states));
        }

        return new AnimatorController(defaultState, states, transitions);
    }

    private static AnimationClip? ParseClip(YamlNodes yaml, YamlMappingNode state, string stateName, Func<string, AnimationClip?> loadClip)
    {
        var node = yaml.Find(state, "clip");
        switch (node)
        {
            case null:
                return null;
            case YamlMappingNode inline:
                return AnimationClipParser.Parse(yaml, inline, stateName);
            case YamlScalarNode { Value: { Length: > 0 } path }:
                return loadClip(path) ?? throw yaml.Error(node, "clip", $"clip '{path}' could not be loaded");
            default:
                throw yaml.Error(node, "clip", "expected a clip path or a clip");
        }
    }

    private static AnimatorTransition ParseTransition(YamlNodes yaml, YamlMappingNode map, List<AnimatorState> states)
    {
        var from = yaml.String(map, "from") ?? AnyState;
        var to = yaml.RequiredString(map, "to");
        var trigger = yaml.String(map, "trigger");
        float? exitTime = yaml.Find(map, "exitTime") is { } exit ? yaml.Float(exit, "exitTime") : null;
        if (from != AnyState && !states.Exists(s => s.Name == from))
        {
            throw yaml.Error(map, "from", $"'{from}' is not a state");
        }

        if (!states.Exists(s => s.Name == to))
        {
            throw yaml.Error(map, "to", $"'{to}' is not a state");
        }

        if (trigger == null && exitTime == null)
        {
            throw yaml.Error(map, "trigger", "a transition needs a trigger, an exitTime or both");
        }

        if (exitTime < 0f)
        {
            throw yaml.Error(map, "exitTime", "must not be negative");
        }

        return new AnimatorTransition(from == AnyState ? null : from, to, trigger, exitTime);
    }
}
