using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>Removes its own object a set time after it starts; zero keeps the object.</summary>
internal sealed class SelfDestruct : Component
{
    private readonly TweenManager _tweens;

    public SelfDestruct(TweenManager tweens)
    {
        _tweens = tweens;
    }

    /// <summary>Seconds from the start to the removal.</summary>
    public float SelfdestructIn { get; set; } = 4f;

    protected override void Start()
    {
        if (SelfdestructIn == 0f)
        {
            return;
        }

        // The wait is owned by the object, so an object removed earlier takes its pending removal with it.
        var owner = GameObject;
        _tweens.Delay(owner, SelfdestructIn).OnComplete(owner.Destroy);
    }
}
