namespace MZ.Updates;

/// <summary>A time count advanced by hand; no unit is implied.</summary>
public interface IManualTimeProvider
{
    void Increment(int deltaTime);

    void Reset();
}
