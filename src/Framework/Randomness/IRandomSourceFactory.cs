namespace MZ.Randomness;

/// <summary>Where random sequences come from, so tests and replays can fix the seed.</summary>
public interface IRandomSourceFactory
{
    IRandomSource Create(int seed);

    /// <summary>A sequence with a seed drawn from the system's entropy.</summary>
    IRandomSource CreateUnseeded();
}
