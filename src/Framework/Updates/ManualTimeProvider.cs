/*
 * Keeps a running 64-bit count that Increment moves by a signed step until Reset zeroes it.
 */
namespace MZ.Updates;

public sealed class ManualTimeProvider : IManualTimeProvider
{
    private long _time;

    public void Increment(int deltaTime) => _time += deltaTime;

    public void Reset() => _time = 0;

    public long GetTime() => _time;

    /// <summary>The low 32 bits of the count.</summary>
    public int GetTimeS() => unchecked((int)_time);
}
