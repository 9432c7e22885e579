namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The haptic tap; a desktop has no vibration, so both calls do nothing.</summary>
public interface ITapticSystem
{
    void Tap();

    void Tap(int volume);
}
