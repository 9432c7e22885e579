/*
 * Builds screen picture paths from the screens folder, a location folder and the screen's id or
 * the path of its additional state.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class ScreenSpritePathRepository : IScreenSpritePathRepository
{
    public const string ResourcesFolder = ResourcePathConstants.ScreensFolder;

    /// <summary>
    /// Locations that share a folder not named after them: screen "s1" in "ArtLocker" gives
    /// "Sprites/Screens/Teachers/s1". Lookup is case-sensitive, and other locations use their own
    /// name.
    /// </summary>
    private readonly Dictionary<string, string> _locationFolders = new(StringComparer.Ordinal)
    {
        ["PhysLocker"] = "Teachers",
        ["ArtLocker"] = "Teachers",
    };

    public string GetSpritePath(IScreenEntity screen) => ResourcesFolder + GetLocationPath(screen.Location) + "/" + screen.Id;

    public string GetSpritePath(string locationName, IScreenAdditionalState additionalState) =>
        ResourcesFolder + GetLocationPath(locationName) + "/" + additionalState.Path;

    internal string GetLocationPath(string locationName) =>
        _locationFolders.TryGetValue(locationName, out var folder) ? folder : locationName;
}
