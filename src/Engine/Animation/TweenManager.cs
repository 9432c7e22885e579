using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Owns and advances the tweens of one host. The loop's animation phase calls <see cref="Update"/> once per frame;
/// tweens created during an update start with the next one. Every tween has an owner object and is killed, without
/// completing, when that object is destroyed. A callback that throws is logged and does not stop other tweens.
/// </summary>
public sealed partial class TweenManager
{
    private const string LogTag = "Tween";

    private readonly List<Tween> _tweens = [];
    private readonly Dictionary<GameObject, List<Tween>> _byOwner = [];
    private readonly Stack<List<Tween>> _listPool = new();
    private readonly Action<GameObject> _onOwnerDestroyed;
    private readonly ILogger _logger;
    private float _timeScale = 1f;
    private bool _needsCompaction;
    private int _iterating;

    public TweenManager(ILogger logger)
    {
        _logger = logger;
        _onOwnerDestroyed = OnOwnerDestroyed;
    }

    /// <summary>Multiplies the scaled delta of every tween that does not ignore the time scale; zero or more.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f && !float.IsInfinity(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The ease given to new value tweens (sequences default to linear).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The number of tweens driven by the manager directly (not counting sequence children).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive && tween.Parent == null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Advances every playing tween: by <paramref name="deltaTime"/> × <see cref="TimeScale"/>, or by
    /// <paramref name="unscaledDeltaTime"/> for tweens that ignore the time scale.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        var scaled = Math.Max(deltaTime, 0f) * _timeScale;
        var unscaled = Math.Max(unscaledDeltaTime, 0f);
        _iterating++;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (!tween.IsPlaying || tween.Parent != null)
                {
                    continue;
                }

                try
                {
                    tween.Advance(tween.IgnoreTimeScale ? unscaled : scaled);
                }
                catch (Exception exception)
                {
                    // A setter that throws (a target in a bad state) would throw every frame; the tween goes.
                    _logger.Error(LogTag, $"Tween on '{tween.Owner.Name}' failed and was killed: {exception.Message}", exception);
                    tween.Kill();
                }
            }
        }
        finally
        {
            _iterating--;
        }

        Compact();
    }

    /// <summary>Kills every tween owned by <paramref name="owner"/>, sequence children included; returns how many
    /// were killed.</summary>
    public int KillAll(GameObject owner, bool complete = false)
    {
        var killed = 0;
        while (_byOwner.TryGetValue(owner, out var owned) && owned.Count > 0)
        {
            var tween = owned[^1];
            if (tween.IsActive)
            {
                tween.Kill(complete);
                killed++;
            }

            // Kill releases the tween from the list; this guards against a tween that was already dead.
            if (owned.Count > 0 && owned[^1] == tween)
            {
                owned.RemoveAt(owned.Count - 1);
            }
        }

        return killed;
    }

    /// <summary>Kills every tween of this manager.</summary>
    public void KillAll(bool complete = false)
    {
        _iterating++;
        try
        {
            for (var i = _tweens.Count - 1; i >= 0; i--)
            {
                if (i < _tweens.Count && _tweens[i] is { IsActive: true, Parent: null } tween)
                {
                    tween.Kill(complete);
                }
            }
        }
        finally
        {
            _iterating--;
        }

        Compact();
    }

    /// <summary>A new empty sequence owned by <paramref name="owner"/>.</summary>
    public Sequence Sequence(GameObject owner) => Track(new Sequence(this, owner));

    internal T Track<T>(T tween) where T : Tween
    {
        var owner = tween.Owner;
        if (owner.IsDestroyed)
        {
            // A tween on a dead object would write to it forever; it is born killed.
            tween.Kill();
            return tween;
        }

        if (!_byOwner.TryGetValue(owner, out var owned))
        {
            owned = _listPool.Count > 0 ? _listPool.Pop() : [];
            _byOwner.Add(owner, owned);
            owner.Destroyed += _onOwnerDestroyed;
        }

        owned.Add(tween);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Forgets a killed tween.</summary>
    internal void Release(Tween tween)
    {
        _needsCompaction = true;
        if (_byOwner.TryGetValue(tween.Owner, out var owned))
        {
            owned.Remove(tween);
            if (owned.Count == 0)
            {
                _byOwner.Remove(tween.Owner);
                tween.Owner.Destroyed -= _onOwnerDestroyed;
                _listPool.Push(owned);
            }
        }
    }

    internal void Invoke(Action? callback, Tween tween, string what)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            _logger.Error(LogTag, $"{what} of a tween on '{tween.Owner.Name}' failed: {exception.Message}", exception);
        }
    }

    private void OnOwnerDestroyed(GameObject owner) => KillAll(owner);

    /// <summary>A tween became a sequence child; the manager stops driving it.</summary>
    internal void RequestCompaction() => _needsCompaction = true;

    private void Compact()
    {
        if (!_needsCompaction || _iterating > 0)
        {
            return;
        }

        _needsCompaction = false;
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.Parent != null);
    }
}
