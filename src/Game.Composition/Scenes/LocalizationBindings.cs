using MZ.Corvane.Logic.Core.Localization;
using MZ.Localization;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The localization bindings a scene's logic installer makes: the manager, one settings object under both
/// settings contracts, the resource-based table provider, the player's language and the scene's parser.</summary>
public static class LocalizationBindings
{
    public static void Install<TParser>(DiContainer container)
        where TParser : class, ILocalizationDictionaryParser
    {
        var settings = LocalizationConstants.CreateSettings();
        container.SelfBind<LocalizationManager>();
        container.BindInstance<ILocalizationManagerSettings>(settings);
        container.BindInstance<IDefaultResourceDictionarySettings>(settings);
        container.SelfBind<DefaultResourcesLocalizationDictionaryProvider>();
        container.SelfBind<PlayerLanguageProvider>();
        container.SelfBind<TParser>();
    }
}
