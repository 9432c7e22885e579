using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Animation;

/// <summary>A scene with one object and a tween manager; each test builds its own.</summary>
internal sealed class TweenFixture
{
    public TweenFixture()
    {
        Scene = new Scene("Test", Logger);
        Target = new GameObject("Target");
        Scene.AddRoot(Target);
        Tweens = new TweenManager(Logger);
    }

    public MemoryLogger Logger { get; } = new();

    public Scene Scene { get; }

    public GameObject Target { get; }

    public TweenManager Tweens { get; }

    /// <summary>Runs <paramref name="frames"/> updates of <paramref name="dt"/> seconds (scaled and unscaled alike).</summary>
    public void Run(float dt, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Tweens.Update(dt, dt);
        }
    }
}
