/*
 * Serves every draw from one shared sequence, so each call of any kind shifts what the next one
 * gets. The sequence starts unseeded, and SetSeed replaces it whole.
 */
namespace MZ.Randomness;

public sealed class RandomService : IRandomService
{
    private readonly IRandomSourceFactory _factory;
    private IRandomSource _source;

    public RandomService(IRandomSourceFactory factory)
    {
        _factory = factory;
        _source = factory.CreateUnseeded();
    }

    public int Range(int min, int max) => _source.Next(min, max);

    public float Range(float min, float max) => (float)(_source.NextDouble() * (max - min) + min);

    public int NextInt() => _source.NextInt();

    public float NextFloat()
    {
        // Rounding a double just below 1 to float can give 1, which the range excludes.
        var value = (float)_source.NextDouble();
        // 0.99999994f is the largest float below 1, so the result stays inside the range.
        return value < 1f ? value : 0.99999994f;
    }

    public void SetSeed(int seed)
    {
        _source = _factory.Create(seed);
    }
}
