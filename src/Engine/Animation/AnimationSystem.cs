using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Advances the <see cref="Animator"/> and <see cref="ParticleEmitter"/> components of the active scene. The loop's
/// animation phase calls <see cref="Update"/> once per frame, after the <see cref="TweenManager"/>. Components are
/// found by walking the scene again only when its structure changed, and are given their services (clip library,
/// random source, picture loader) the first time they are seen; each is then stepped in hierarchy order while it
/// is active and enabled. A component that throws is logged and the others go on.
/// </summary>
public sealed class AnimationSystem
{
    private const string LogTag = "Animation";

    private readonly AnimationAssetLibrary _library;
    private readonly IRandomProvider _random;
    private readonly ILogger _logger;
    private readonly Func<string, ITexture?> _loadTexture;
    private readonly List<Component> _scan = [];
    private readonly List<Animator> _animators = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private Scene? _scene;
    private long _version = -1;

    public AnimationSystem(AnimationAssetLibrary library, IResourceStore store, IRandomProvider random, ILogger logger)
    {
        _library = library;
        _random = random;
        _logger = logger;
        _loadTexture = path => LoadTexture(store, path);
    }

    /// <summary>Steps the scene's animators and emitters by <paramref name="deltaTime"/> (or by
    /// <paramref name="unscaledDeltaTime"/> for those that ignore the time scale).</summary>
    public void Update(Scene? scene, float deltaTime, float unscaledDeltaTime)
    {
        if (scene == null)
        {
            // Without a scene nothing is stepped; dropping the lists lets the old scene's objects go.
            _scene = null;
            _animators.Clear();
            _emitters.Clear();
            return;
        }

        if (scene != _scene || scene.StructureVersion != _version)
        {
            Rescan(scene);
        }

        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            if (!animator.IsActiveAndEnabled || animator.GameObject.Scene != scene)
            {
                continue;
            }

            try
            {
                animator.Step(animator.IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, $"{animator} failed: {exception.Message}", exception);
            }
        }

        for (var i = 0; i < _emitters.Count; i++)
        {
            var emitter = _emitters[i];
            if (!emitter.IsActiveAndEnabled || emitter.GameObject.Scene != scene)
            {
                continue;
            }

            try
            {
                emitter.Step(emitter.IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, $"{emitter} failed: {exception.Message}", exception);
            }
        }
    }

    private void Rescan(Scene scene)
    {
        _scene = scene;
        _version = scene.StructureVersion;
        _scan.Clear();
        _animators.Clear();
        _emitters.Clear();
        scene.GetComponents(_scan);
        foreach (var component in _scan)
        {
            switch (component)
            {
                case Animator animator:
                    if (!animator.IsAttached)
                    {
                        animator.Attach(_library, _logger);
                    }

                    _animators.Add(animator);
                    break;
                case ParticleEmitter emitter:
                    if (!emitter.IsAttached)
                    {
                        emitter.Attach(_random, _loadTexture, _logger);
                    }

                    _emitters.Add(emitter);
                    break;
            }
        }

        _scan.Clear();
    }

    private ITexture? LoadTexture(IResourceStore store, string path)
    {
        try
        {
            return store.Load<ITexture>(path);
        }
        catch (ArgumentException exception)
        {
            _logger.Error(LogTag, $"Refused particle sprite path '{path}'", exception);
            return null;
        }
    }
}
