using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Animation;

/// <summary>A zero-length step of a sequence that runs its action when the sequence reaches it going forward.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween(TweenManager manager, GameObject owner, Action action)
        : base(manager, owner)
    {
        AddOnComplete(action);
        Ease = Ease.Linear;
    }

    protected override void OnStartup()
    {
    }

    protected override void Apply(float eased, long loop, bool backward)
    {
    }
}
