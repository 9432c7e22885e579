/*
 * Drives ParticleEmitter through an AnimationSystem and checks its life cycle, its allocations and
 * the quads it draws. Fixture wires the system to a repeatable random source and a scene,
 * AddEmitter puts a configured burst of eight into that scene, and Step advances time. Drawing is
 * separate from stepping: a test passes a CountingRenderer to Draw and reads back the quad count,
 * the last quad and its colour.
 */
using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Tests.Animation;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Lifetimes run from 0.2 to 1 second. At about 0.5 seconds some particles have died and some
    /// remain, hence 1 to 7; after ten more steps of 0.1 the longest lifetime has passed and the
    /// object goes too.
    /// </summary>
    [Fact]
    public void A_burst_plays_on_awake_ends_and_destroys_its_object()
    {
        var f = new Fixture();
        var emitter = f.AddEmitter(destroyOnFinish: true);

        f.Step(0.016f);
        Assert.True(emitter.IsPlaying);
        Assert.Equal(8, emitter.AliveCount);
        f.Step(0.1f, 5);
        Assert.InRange(emitter.AliveCount, 1, 7);
        f.Step(0.1f, 10);

        Assert.False(emitter.IsPlaying);
        Assert.True(emitter.GameObject.IsDestroyed);
    }

    /// <summary>
    /// DestroyOnFinish is on, yet it must act only when a burst ends by itself; the three extra
    /// steps would show a late destroy.
    /// </summary>
    [Fact]
    public void Stop_clears_the_particles_without_destroying()
    {
        var f = new Fixture();
        var emitter = f.AddEmitter(destroyOnFinish: true);
        f.Step(0.016f);

        emitter.Stop();
        f.Step(0.016f, 3);

        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.GameObject.IsDestroyed);
    }

    [Fact]
    public void Replaying_reuses_the_array_and_steady_frames_do_not_allocate()
    {
        var f = new Fixture();
        var emitter = f.AddEmitter(lifetime: 100f);
        var renderer = new CountingRenderer();
        f.Step(0.016f, 3);
        var array = emitter.Capacity;
        // One draw before the baseline keeps first-use allocations out of the measured frames.
        emitter.Draw(renderer, 1080f, 1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            f.Step(0.016f);
            emitter.Draw(renderer, 1080f, 1f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        emitter.Play();
        f.Step(0.016f);
        Assert.Equal(array, emitter.Capacity);
        // One warm-up draw and 50 in the loop give 51 draws of 8 particles. None has died, as the
        // shortest lifetime is 20 seconds.
        Assert.Equal(8 * 51, renderer.Quads);
    }

    [Fact]
    public void Draw_converts_local_y_up_to_screen_y_down_and_fades_with_the_group()
    {
        var f = new Fixture();
        // With no spread and one speed the particles travel together, so the last quad can speak
        // for the burst.
        var emitter = f.AddEmitter(lifetime: 10f, speed: 100f, spread: 0f, direction: 90f);
        emitter.GameObject.RectTransform.AnchoredPosition = new Vector2(200f, 300f);
        emitter.StartColor = new Color(1f, 0f, 0f, 1f);
        emitter.EndColor = new Color(1f, 0f, 0f, 1f);
        emitter.StartSize = emitter.EndSize = 10f;
        // The first step emits the particles without moving them; the next carries them 100 units
        // up, from 300 to 400.
        f.Step(0.016f);
        f.Step(1f);
        var renderer = new CountingRenderer();

        emitter.Draw(renderer, 1000f, 0.5f);

        var quad = renderer.Last;
        // A size of 10 puts the corner 5 left of and 5 above the centre: X is 200 - 5, and Y is
        // the screen height 1000 - 400 - 5 = 595.
        Assert.Equal(195f, quad.TopLeft.X, 2);
        Assert.Equal(1000f - 400f - 5f, quad.TopLeft.Y, 2);
        Assert.Equal(0.5f, renderer.LastColor.A, 3);
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            var store = new FakeResourceStore();
            // Log is set by its initializer before this body runs, so it can be passed on here.
            System = new AnimationSystem(new AnimationAssetLibrary(store, Log), store, new SequenceRandom(), Log);
            Scene = new Scene("Test", Log);
        }

        public MemoryLogger Log { get; } = new();

        public AnimationSystem System { get; }

        public Scene Scene { get; }

        public ParticleEmitter AddEmitter(bool destroyOnFinish = false, float lifetime = 1f, float speed = 50f,
            float spread = 360f, float direction = 90f)
        {
            var go = new GameObject("Burst");
            var emitter = go.AddComponent<ParticleEmitter>();
            emitter.Count = 8;
            // The shortest lifetime is a fifth of the longest, so particles of one burst die at
            // different times.
            emitter.LifetimeMin = lifetime * 0.2f;
            emitter.LifetimeMax = lifetime;
            emitter.SpeedMin = emitter.SpeedMax = speed;
            emitter.Spread = spread;
            emitter.Direction = direction;
            emitter.DestroyOnFinish = destroyOnFinish;
            // The object joins the scene last, so the emitter is fully configured before the scene
            // sees it.
            Scene.AddRoot(go);
            return emitter;
        }

        public void Step(float dt, int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                System.Update(Scene, dt, dt);
                // Destroys are deferred, so each frame ends with a flush, as an emitter that has
                // finished relies on it.
                Scene.FlushDestroys();
            }
        }
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Quads { get; private set; }

        public Quad Last { get; private set; }

        public Color LastColor { get; private set; }

        /// <summary>
        /// Last and LastColor are overwritten by each quad, so after a Draw they describe the final
        /// particle.
        /// </summary>
        public void DrawQuad(ITexture? texture, in Quad quad, RectF uv, Color color)
        {
            Quads++;
            Last = quad;
            LastColor = color;
        }

        public void DrawText(IFont font, string text, float size, Vector2 position, Color color, float rotation = 0f)
        {
        }

        public void PushClip(RectF screenRect)
        {
        }

        public void PopClip()
        {
        }
    }
}
