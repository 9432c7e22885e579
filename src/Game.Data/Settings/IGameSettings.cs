namespace MZ.Corvane.Data.Settings;

/// <summary>Settings carried by the game data; kept so that no data of the resource is lost.</summary>
public interface IGameSettings
{
    string ScreenBackgroundPath { get; }
}
