namespace Pellorium.Engine.Animation;

/// <summary>Adapts a <see cref="Random"/> built (and seeded) by the composition root.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private readonly Random _random;

    public SystemRandomSource(Random random)
    {
        _random = random;
    }

    public float NextFloat() => _random.NextSingle();
}
