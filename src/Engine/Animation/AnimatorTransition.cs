namespace Pellorium.Engine.Animation;

/// <summary>
/// A switch from <see cref="From"/> (null: from any state) to <see cref="To"/>. It fires when its
/// <see cref="Trigger"/> is set (the trigger is then consumed) and, when <see cref="ExitTime"/> is given, once the
/// current clip has played that fraction of its length (1 = its end). Switches are instant, without blending.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to, string? trigger, float? exitTime)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        if (trigger == null && exitTime == null)
        {
            throw new ArgumentException("A transition needs a trigger, an exit time or both");
        }

        From = from;
        To = to;
        Trigger = trigger;
        ExitTime = exitTime;
    }

    public string? From { get; }

    public string To { get; }

    public string? Trigger { get; }

    public float? ExitTime { get; }
}
