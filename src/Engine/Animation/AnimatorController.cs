namespace Pellorium.Engine.Animation;

/// <summary>The states and transitions an <see cref="Animator"/> runs; read from YAML by
/// <see cref="AnimatorControllerParser"/> or built in code. Immutable and shareable between animators.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);

    public AnimatorController(string defaultState, IReadOnlyList<AnimatorState> states, IReadOnlyList<AnimatorTransition> transitions)
    {
        foreach (var state in states)
        {
            if (!_states.TryAdd(state.Name, state))
            {
                throw new ArgumentException($"State '{state.Name}' is defined twice");
            }
        }

        if (!_states.ContainsKey(defaultState))
        {
            throw new ArgumentException($"The default state '{defaultState}' is not a state");
        }

        foreach (var transition in transitions)
        {
            if ((transition.From != null && !_states.ContainsKey(transition.From)) || !_states.ContainsKey(transition.To))
            {
                throw new ArgumentException($"A transition from '{transition.From ?? "any"}' to '{transition.To}' names an unknown state");
            }
        }

        DefaultState = defaultState;
        States = states.ToArray();
        Transitions = transitions.ToArray();
    }

    public string DefaultState { get; }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>In file order; the first that holds wins.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; }

    public AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);

    /// <summary>A controller with one looping-or-not state per clip and no transitions, starting with the first.</summary>
    public static AnimatorController FromClips(params AnimationClip[] clips)
    {
        var states = new AnimatorState[clips.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            states[i] = new AnimatorState(clips[i].Name, clips[i]);
        }

        return new AnimatorController(states[0].Name, states, []);
    }
}
