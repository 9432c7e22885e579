/*
 * Gives each object in one scene the same load: a yoyo move tween, a looping scale sequence, an
 * animator and a particle emitter. The two benchmarks then advance different halves of that state,
 * the tween manager and the animation system, by the same fixed step. State carries over from one
 * invocation to the next, so the load has to loop or outlive the run. The nested classes stand in
 * for randomness and asset loading, keeping runs repeatable and off the disk.
 */
using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace Pellorium.Benchmarks;

/// <summary>The per-frame cost of the animation phase: many running tweens and sequences, and animators with
/// particle bursts. Both steady frames must not allocate.</summary>
[MemoryDiagnoser]
public class AnimationBenchmarks
{
    private TweenManager _tweens = null!;
    private AnimationSystem _system = null!;
    private Scene _scene = null!;

    [Params(100, 1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _tweens = new TweenManager(NullLogger.Instance);
        _scene = new Scene("Bench", NullLogger.Instance);
        var store = new EmptyStore();
        _system = new AnimationSystem(new AnimationAssetLibrary(store, NullLogger.Instance), store, new StepRandom(),
            NullLogger.Instance);
        // The scale track ends on its starting value and the rotation on a full turn, so the loop
        // has no jump.
        var clip = AnimationClipParser.Parse("""
            loop: true
            length: 1
            tracks:
              - { property: localScale, keys: [ { t: 0, v: 1 }, { t: 0.5, v: 1.2 }, { t: 1, v: 1 } ] }
              - { property: rotation, keys: [ { t: 0, v: 0 }, { t: 1, v: 360 } ] }
            """, "Bench/Pulse");
        var controller = AnimatorController.FromClips(clip);
        for (var i = 0; i < Objects; i++)
        {
            var go = new GameObject($"O{i}");
            _scene.AddRoot(go);
            _tweens.DoAnchorPos(go.RectTransform, new(100f, 50f), 2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            // One cycle lasts 0.3 + 0.3 + 0.2 = 0.8, which is 50 updates of 0.016.
            _tweens.Sequence(go)
                .Append(_tweens.DoScale(go.RectTransform, 1.5f, 0.3f))
                .Append(_tweens.DoScale(go.RectTransform, 1f, 0.3f))
                .AppendInterval(0.2f)
                .SetLoops(-1);
            var animator = go.AddComponent<Animator>();
            animator.ControllerAsset = controller;
            var emitter = go.AddComponent<ParticleEmitter>();
            emitter.Count = 16;
            // At 0.016 an update this is 62.5 million updates, so particles do not expire while
            // frames are measured.
            emitter.LifetimeMin = emitter.LifetimeMax = 1e6f;
        }

        // One update of each system here keeps first-frame work out of the measured frames.
        _tweens.Update(0.016f, 0.016f);
        _system.Update(_scene, 0.016f, 0.016f);
    }

    [Benchmark]
    public void TweenFrame() => _tweens.Update(0.016f, 0.016f);

    [Benchmark]
    public void AnimatorAndParticleFrame() => _system.Update(_scene, 0.016f, 0.016f);

    private sealed class StepRandom : IRandomProvider
    {
        private float _value;

        public int Seed => 0;

        /// <summary>
        /// Adds a fixed step and keeps the fraction, so values stay in [0, 1): 0.618, 0.236, 0.854
        /// and so on from zero.
        /// </summary>
        public float NextSingle() => _value = (_value + 0.618034f) % 1f;

        public double NextDouble() => NextSingle();

        public int Next(int maxExclusive) => (int)(NextSingle() * maxExclusive);

        public int Next(int minInclusive, int maxExclusive) => minInclusive + Next(maxExclusive - minInclusive);

        public int NextInt() => Next(int.MaxValue);

        /// <summary>
        /// The seed is ignored: each reseed restarts the same sequence.
        /// </summary>
        public void Reseed(int seed) => _value = 0f;
    }

    /// <summary>
    /// Reports each asset as missing, which is why Setup hands the animators a controller built in
    /// memory.
    /// </summary>
    private sealed class EmptyStore : IResourceStore
    {
        public T? Load<T>(string path) where T : class => null;

        public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class => Task.FromResult<T?>(null);

        public IReadOnlyList<T> LoadAll<T>(string path) where T : class => [];

        public bool Exists(string path) => false;
    }
}
