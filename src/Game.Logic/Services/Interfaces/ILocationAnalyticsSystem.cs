namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>"Location.Open", then the user properties "{name}IsOpened" and "OpenedLocationsAmount". Call it after
/// the location was added to the opened locations.</summary>
public interface ILocationAnalyticsSystem
{
    void OpenLocation(string locationName);
}
