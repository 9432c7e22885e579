using MZ.Localization;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>An alternative localization set-up that no scene installs: Russian by default, tables under
/// "Localizations/", the manager lazy and only under its contract, and no language provider or parser of its own.</summary>
public sealed class LocalizationsInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        var settings = new LocalizationManagerSettings
        {
            DefaultLanguage = SystemLanguage.Russian,
            DefaultResourcesDirectory = "Localizations/",
            DefaultResourceFileNameFormat = "Localization_{0}",
        };
        container.Bind<ILocalizationManager, LocalizationManager>(lazy: true);
        container.BindInstance<ILocalizationManagerSettings>(settings);
        container.BindInstance<IDefaultResourceDictionarySettings>(settings);
        container.SelfBind<DefaultResourcesLocalizationDictionaryProvider>();
    }
}
