using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Animation;

/// <summary>
/// A burst of <see cref="Count"/> particles from the object's pivot, simulated by the <see cref="AnimationSystem"/>
/// in the loop's animation phase and drawn by the UI draw pass through <see cref="Draw"/>. Particles live in the
/// object's local space (units of its rectangle, y up), so they move and scale with it. The particle array is sized
/// when a burst starts and reused; a steady frame allocates nothing. When every particle of a burst has died the
/// emitter stops and, with <see cref="DestroyOnFinish"/>, destroys its object.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] _particles = [];
    private IRandomProvider? _random;
    private ILogger _logger = NullLogger.Instance;
    private Func<string, ITexture?>? _loadTexture;
    private bool _emitPending;
    private bool _textureResolved;

    /// <summary>Particles per burst.</summary>
    public int Count { get; set; } = 20;

    public float LifetimeMin { get; set; } = 0.5f;

    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Initial speed range, units per second.</summary>
    public float SpeedMin { get; set; } = 100f;

    public float SpeedMax { get; set; } = 200f;

    /// <summary>Direction of the cone's axis in degrees, counter-clockwise from +x (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone in degrees (360 for all directions).</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Downward acceleration, units per second squared (negative pulls up).</summary>
    public float Gravity { get; set; }

    /// <summary>Side of a particle's square at birth and at death, in units.</summary>
    public float StartSize { get; set; } = 16f;

    public float EndSize { get; set; } = 4f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Resource path of the particle picture; without one (and without <see cref="Texture"/>) particles
    /// are solid squares.</summary>
    public string? Sprite { get; set; }

    /// <summary>A picture given in code; takes precedence over <see cref="Sprite"/>.</summary>
    public ITexture? Texture { get; set; }

    /// <summary>Starts a burst when the object first becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Destroys the object once a burst has ended.</summary>
    public bool DestroyOnFinish { get; set; }

    /// <summary>When true the emitter advances by unscaled time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>True from <see cref="Play"/> until the last particle of the burst has died or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int AliveCount { get; private set; }

    /// <summary>Size of the particle array (the largest burst so far).</summary>
    public int Capacity => _particles.Length;

    /// <summary>Starts a new burst on the next animation step, replacing any particles still alive.</summary>
    public void Play()
    {
        IsPlaying = true;
        _emitPending = true;
    }

    /// <summary>Ends the burst at once; its particles vanish. Does not destroy the object.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _emitPending = false;
        Array.Clear(_particles);
        AliveCount = 0;
    }

    /// <summary>Gives the emitter its random source and picture loader; the animation system calls it when it first
    /// sees the emitter.</summary>
    internal void Attach(IRandomProvider random, Func<string, ITexture?> loadTexture, ILogger logger)
    {
        _random = random;
        _loadTexture = loadTexture;
        _logger = logger;
    }

    internal bool IsAttached => _random != null;

    protected internal override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    private ITexture? ResolveTexture()
    {
        if (Texture != null || _textureResolved || string.IsNullOrEmpty(Sprite) || _loadTexture == null)
        {
            return Texture;
        }

        _textureResolved = true;
        Texture = _loadTexture(Sprite);
        if (Texture == null)
        {
            _logger.Warning("Particles", $"{this}: missing particle sprite '{Sprite}'");
        }

        return Texture;
    }
}
