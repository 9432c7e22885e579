using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface ILocationsRepository
{
    /// <summary>The screen flagged as its location's start, else the location's first screen; throws
    /// <see cref="ArgumentException"/> when the location has no screen.</summary>
    IScreenEntity GetStartScreen(string location);

    /// <summary>The first location with that name; throws <see cref="ArgumentException"/> when none.</summary>
    ILocationEntity Get(string location);

    /// <summary>The first location with that name, or null.</summary>
    ILocationEntity? Find(string location);
}
