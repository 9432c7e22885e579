using MZ.Localization;

namespace MZ.Corvane.Logic.Tests.Shell;

internal sealed class RecordingLocalizationManager : ILocalizationManager
{
    public List<SystemLanguage> Changes { get; } = [];

    public bool DebugKeys { get; private set; }

    /// <summary>Languages whose table cannot be loaded: changing to one fails as the manager does, keeping the old table.</summary>
    public HashSet<SystemLanguage> Unloadable { get; } = [];

    public void ChangeLanguage(SystemLanguage language)
    {
        if (Unloadable.Contains(language))
        {
            throw new InvalidDataException("Unable to find storage for localization.");
        }

        Changes.Add(language);
    }

    public void SetDebugKeys(bool status) => DebugKeys = status;

    public string Get(string localizationKey) => (Changes.Count == 0 ? "?" : Changes[^1]) + ":" + localizationKey;
}
