namespace Pellorium.Engine.Animation;

public abstract partial class Tween
{
    private double _position;
    private long _loopBase;
    private bool _started;

    /// <summary>Seconds played since the tween started, delay included (within the current loops for endless ones).</summary>
    public float Elapsed => (float)_position;

    internal bool HasStarted => _started;

    /// <summary>Advances a manager-driven tween by <paramref name="deltaTime"/> seconds.</summary>
    internal void Advance(float deltaTime)
    {
        if (deltaTime > 0f || !_started)
        {
            Goto(_position + Math.Max(deltaTime, 0f), false);
        }
    }

    /// <summary>Puts the tween at <paramref name="position"/> seconds from its start, delay included, applying the
    /// value there. Completion fires when the end is reached going forward.</summary>
    internal void Goto(double position, bool backward)
    {
        var previous = _position;
        _position = position;
        var q = position - Delay;
        if (q < 0)
        {
            ResetCompletion();
            if (_started && previous > Delay)
            {
                Apply(0f, 0, false);
            }

            return;
        }

        if (!_started)
        {
            _started = true;
            OnStartup();
            if (!IsActive)
            {
                return;
            }
        }

        var loops = Loops;
        var end = false;
        long loop;
        float t;
        if (Duration <= 0f)
        {
            loop = Math.Max(loops, 1) - 1;
            t = 1f;
            end = true;
        }
        else if (loops < 0)
        {
            // Endless: fold whole loops into a counter so the position keeps its precision over long runs.
            var whole = (long)Math.Floor(q / Duration);
            if (whole > 0)
            {
                _loopBase += whole;
                q -= whole * (double)Duration;
                _position = Delay + q;
            }

            loop = _loopBase;
            t = (float)(q / Duration);
        }
        else if (q >= Duration * (double)Math.Max(loops, 1))
        {
            loop = Math.Max(loops, 1) - 1;
            t = 1f;
            end = true;
        }
        else
        {
            loop = (long)Math.Floor(q / Duration);
            t = (float)((q - loop * (double)Duration) / Duration);
        }

        if (!end)
        {
            ResetCompletion();
        }

        var playsBack = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        Apply(Easing.Evaluate(Ease, playsBack ? 1f - t : t), loop, backward || playsBack);
        if (!IsActive)
        {
            return;
        }

        RaiseUpdate();
        if (end && !backward)
        {
            MarkComplete();
        }
    }

    /// <summary>Jumps to the end of the last loop (of the current loop when endless).</summary>
    private void GotoEnd()
    {
        if (Loops < 0)
        {
            if (!_started)
            {
                _started = true;
                OnStartup();
            }

            var playsBack = LoopType == LoopType.Yoyo && (_loopBase & 1) == 1;
            Apply(Easing.Evaluate(Ease, playsBack ? 0f : 1f), _loopBase, playsBack);
            RaiseUpdate();
            MarkComplete();
            return;
        }

        Goto(FullDuration, false);
    }

    /// <summary>Back to the start: start values re-applied (when started), completion cleared.</summary>
    internal virtual void Rewind()
    {
        if (_started && _position > Delay)
        {
            Apply(0f, 0, false);
        }

        _position = 0;
        _loopBase = 0;
        ResetCompletion();
    }
}
