using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class TapticSystem : ITapticSystem
{
    public void Tap()
    {
        // A desktop has no vibration motor.
    }

    public void Tap(int volume)
    {
        // A desktop has no vibration motor.
    }
}
