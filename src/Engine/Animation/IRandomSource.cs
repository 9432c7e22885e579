namespace Pellorium.Engine.Animation;

/// <summary>The random numbers particle emitters draw from; the host gives a seeded one, so runs repeat.</summary>
public interface IRandomSource
{
    /// <summary>A value in [0, 1).</summary>
    float NextFloat();
}
