using MZ.Localization;

namespace MZ.Corvane.Logic.Tests.Shell;

internal sealed class RecordingLocalizationManager : ILocalizationManager
{
    public List<SystemLanguage> Changes { get; } = [];

    public bool DebugKeys { get; private set; }

    public void ChangeLanguage(SystemLanguage language) => Changes.Add(language);

    public void SetDebugKeys(bool status) => DebugKeys = status;

    public string Get(string localizationKey) => (Changes.Count == 0 ? "?" : Changes[^1]) + ":" + localizationKey;
}
