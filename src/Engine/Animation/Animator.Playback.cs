/*
 * Moves an animator through its controller's states and writes the current clip's values to the
 * objects its tracks name. Step enters a start state if there is none, tries a transition,
 * advances the clip and tries again. Enter resets the playback fields, applies the pose at time 0
 * and fires the events there; Advance moves the clip time on, with its pose, events and finish
 * callback. Listeners run inside these calls and may switch state or disable the animator, so
 * callers compare a saved _stateVersion and check IsActiveAndEnabled before going on.
 */
using System.Numerics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Caps the loop ends one step reports, so a long step over a very short clip stays bounded.
    /// </summary>
    private const int MaxWrapsPerStep = 16;

    /// <summary>
    /// Targets are looked up once per clip and outlive ResetState; entry i belongs to the clip's
    /// track i.
    /// </summary>
    private readonly Dictionary<AnimationClip, TrackTarget[]> _targets = [];
    private AnimatorState? _state;
    private TrackTarget[] _currentTargets = [];
    private double _stateTime;
    private float _clipTime;
    private int _nextEvent;
    private bool _finished;
    /// <summary>
    /// Enter raises this even when it re-enters the same state, which a comparison of _state would
    /// miss.
    /// </summary>
    private int _stateVersion;

    /// <summary>The state being played, or null before the animator first ran.</summary>
    public string? CurrentState => _state?.Name;

    /// <summary>Seconds played in the current state (unwrapped for looping clips).</summary>
    public float StateTime => (float)_stateTime;

    /// <summary>Plays of the current clip so far (1 = once to its end); infinity for an empty or zero-length state.</summary>
    public float NormalizedTime => _state?.Clip is { Length: > 0f } clip ? (float)(_stateTime / clip.Length) : float.PositiveInfinity;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds; called by the animation system.</summary>
    internal void Step(float deltaTime)
    {
        var controller = ResolveController();
        if (controller == null)
        {
            return;
        }

        if (_state == null)
        {
            var start = (_pendingState != null ? controller.FindState(_pendingState) : null) ?? controller.FindState(controller.DefaultState)!;
            _pendingState = null;
            Enter(start);
            // An event at time 0 may have disabled the animator, and ResetState then leaves _state
            // null for the code below.
            if (!IsActiveAndEnabled)
            {
                return;
            }
        }

        // A transition taken here does not end the step: the new state still advances by the full
        // delta.
        if (TryTransition(controller) && !IsActiveAndEnabled)
        {
            return;
        }

        var version = _stateVersion;
        Advance(Math.Max(deltaTime, 0f) * Speed * _state!.Speed);
        // The second try sees the new time, so an exit time reached in this step, or a trigger set
        // by one of its events, acts now. It is skipped when a callback already switched state.
        if (version == _stateVersion && IsActiveAndEnabled)
        {
            TryTransition(controller);
        }
    }

    private void ResetState()
    {
        _state = null;
        _currentTargets = [];
    }

    private bool TryTransition(AnimatorController controller)
    {
        var transitions = controller.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (transition.From != null && transition.From != _state!.Name)
            {
                continue;
            }

            // An any-state transition does not restart the state it leads to unless its trigger asks for it.
            if (transition.From == null && transition.Trigger == null && transition.To == _state!.Name)
            {
                continue;
            }

            if (transition.Trigger != null && !_triggers.Contains(transition.Trigger))
            {
                continue;
            }

            // A trigger whose exit time is not yet reached stays set. An exit of 1.5 on a 2 s clip
            // waits for 3 s of state time; an empty state's infinite NormalizedTime passes at
            // once.
            if (transition.ExitTime is { } exit && NormalizedTime < exit)
            {
                continue;
            }

            if (transition.Trigger != null)
            {
                // Consumed before Enter, so that a callback run by Enter can set it again without
                // losing it.
                _triggers.Remove(transition.Trigger);
            }

            Enter(controller.FindState(transition.To)!);
            return true;
        }

        return false;
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _stateVersion++;
        _stateTime = 0;
        _clipTime = 0f;
        _nextEvent = 0;
        _finished = false;
        var clip = state.Clip;
        if (clip == null)
        {
            _currentTargets = [];
            return;
        }

        _currentTargets = TargetsFor(clip);
        var version = _stateVersion;
        ApplyPose(clip, 0f);
        // Advance returns early for a zero-length clip, so its finish is reported here, once per
        // entry.
        if (FireEventsUpTo(clip, 0f, version) && clip.Length <= 0f)
        {
            Finish(version);
        }
    }

    private void Advance(float delta)
    {
        // Counted even without a clip or after the finish, so an exit time above 1 can still be
        // reached.
        _stateTime += delta;
        var clip = _state!.Clip;
        if (clip == null || clip.Length <= 0f || _finished)
        {
            return;
        }

        var version = _stateVersion;
        var length = clip.Length;
        if (!clip.Loop)
        {
            _clipTime = (float)Math.Min(_stateTime, length);
            ApplyPose(clip, _clipTime);
            if (FireEventsUpTo(clip, _clipTime, version) && _clipTime >= length)
            {
                Finish(version);
            }

            return;
        }

        // With length 1, _clipTime 0.75 and delta 1.5, time is 2.25: two loop ends are reported
        // and 0.25 remains.
        var time = _clipTime + delta;
        for (var wraps = 0; time >= length && wraps < MaxWrapsPerStep; wraps++)
        {
            if (!FireEventsUpTo(clip, length, version) || !Finish(version))
            {
                return;
            }

            time -= length;
            _nextEvent = 0;
        }

        // Drops the whole loops left over when the cap ended the wrapping: 8.75 s over a 0.5 s
        // clip leaves 0.75 after 16 wraps, which becomes 0.25.
        _clipTime = time % length;
        ApplyPose(clip, _clipTime);
        FireEventsUpTo(clip, _clipTime, version);
    }

    /// <summary>Runs the clip's events up to and including <paramref name="time"/>; false when a listener left the
    /// state (or disabled the animator).</summary>
    private bool FireEventsUpTo(AnimationClip clip, float time, int version)
    {
        var events = clip.Events;
        while (_nextEvent < events.Count && events[_nextEvent].Time <= time)
        {
            var name = events[_nextEvent].Name;
            // Moved on before the call: a listener that enters a state resets the index, and a
            // later increment would skip one of that state's events.
            _nextEvent++;
            RaiseEvent(name);
            if (version != _stateVersion || !IsActiveAndEnabled)
            {
                return false;
            }
        }

        return true;
    }

    private bool Finish(int version)
    {
        if (!_state!.Clip!.Loop)
        {
            _finished = true;
        }

        var handler = ClipFinished;
        if (handler != null)
        {
            var name = _state.Name;
            try
            {
                handler(name);
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, $"{this}: ClipFinished of '{name}' failed: {exception.Message}", exception);
            }
        }

        return version == _stateVersion && IsActiveAndEnabled;
    }

    private TrackTarget[] TargetsFor(AnimationClip clip)
    {
        if (_targets.TryGetValue(clip, out var cached))
        {
            return cached;
        }

        var targets = new TrackTarget[clip.Tracks.Count];
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = TrackTarget.Resolve(GameObject, clip.Tracks[i]);
            if (targets[i].Object == null)
            {
                ReportOnce($"path:{clip.Name}:{clip.Tracks[i].Path}", $"{this}: clip '{clip.Name}' names a missing object '{clip.Tracks[i].Path}'");
            }
        }

        _targets[clip] = targets;
        return targets;
    }

    private void ApplyPose(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        // _currentTargets is read afresh each round: a track that deactivates the animator's own
        // object can lead to ResetState, whose empty array ends the loop.
        for (var i = 0; i < tracks.Count && i < _currentTargets.Length; i++)
        {
            var target = _currentTargets[i];
            if (target.Object is not { IsDestroyed: false } obj)
            {
                continue;
            }

            var track = tracks[i];
            var key = track.Sample(time);
            var v = key.Value;
            switch (track.Property)
            {
                case AnimationProperty.AnchoredPosition:
                    obj.RectTransform.AnchoredPosition = new Vector2(v.X, v.Y);
                    break;
                case AnimationProperty.LocalScale:
                    obj.RectTransform.LocalScale = new Vector2(v.X, v.Y);
                    break;
                case AnimationProperty.SizeDelta:
                    obj.RectTransform.SizeDelta = new Vector2(v.X, v.Y);
                    break;
                case AnimationProperty.Rotation:
                    obj.RectTransform.LocalRotation = v.X;
                    break;
                case AnimationProperty.Color when target.Color != null:
                    target.Color.Color = new Color(v.X, v.Y, v.Z, v.W);
                    break;
                case AnimationProperty.Alpha when target.Alpha != null:
                    target.Alpha.Alpha = v.X;
                    break;
                // Reached only without an alpha target; red, green and blue keep their values.
                case AnimationProperty.Alpha when target.Color != null:
                    target.Color.Color = target.Color.Color with { A = v.X };
                    break;
                case AnimationProperty.Active:
                    obj.SetActive(v.X >= 0.5f);
                    break;
                case AnimationProperty.Sprite when target.Sprite != null:
                    target.Sprite.Sprite = key.Text;
                    break;
            }
        }
    }
}
