/*
 * Carries the screen background path, which is empty until a constructor argument or the setter
 * supplies one.
 */
namespace MZ.Corvane.Data.Settings;

public sealed class GameSettings : IGameSettings
{
    public GameSettings()
        : this("")
    {
    }

    public GameSettings(string screenBackgroundPath)
    {
        ScreenBackgroundPath = screenBackgroundPath;
    }

    public string ScreenBackgroundPath { get; set; }
}
