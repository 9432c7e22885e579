namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Haptic taps; the desktop has none.</summary>
public interface ITapticSystem
{
    void Tap();

    void Tap(int volume);
}
