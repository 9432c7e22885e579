namespace Pellorium.Engine.Ui;

/// <summary>The scalar motion formulas of <see cref="ScrollRect"/>, kept pure for testing.</summary>
internal static class ScrollRectMath
{
    /// <summary>
    /// How far the content shows past an edge when the pointer pulled it <paramref name="overStretch"/> past it: the
    /// further the pull, the stronger the resistance, never more than <paramref name="viewSize"/>.
    /// </summary>
    public static float RubberDelta(float overStretch, float viewSize)
    {
        if (viewSize <= 0f)
        {
            return 0f;
        }

        return (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>
    /// A critically damped approach of <paramref name="current"/> to <paramref name="target"/> that takes about
    /// <paramref name="smoothTime"/> seconds and never overshoots; <paramref name="velocity"/> carries over frames.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }

        return output;
    }
}
