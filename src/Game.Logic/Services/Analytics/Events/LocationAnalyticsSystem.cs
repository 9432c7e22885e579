/*
 * Reports an opened location as an event, then updates two user properties.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class LocationAnalyticsSystem : ILocationAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IPlayerData _playerData;

    public LocationAnalyticsSystem(IAnalyticsSystem analyticsSystem, IPlayerData playerData)
    {
        _analyticsSystem = analyticsSystem;
        _playerData = playerData;
    }

    public void OpenLocation(string locationName)
    {
        _analyticsSystem.LogEvent("Location.Open", EventParameters.One("Name", locationName));
        // The property name is built from the location, so "Park" sets "ParkIsOpened".
        _analyticsSystem.SetUserProperty(locationName + "IsOpened", "true");
        // Counts this location only if the caller has already added it to the player data.
        _analyticsSystem.SetUserProperty("OpenedLocationsAmount", EventParameters.Text(_playerData.OpenedLocations.Count));
    }
}
