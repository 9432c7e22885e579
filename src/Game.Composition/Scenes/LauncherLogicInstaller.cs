using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Shell;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The launcher's localization.</summary>
public sealed class LauncherLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        LocalizationBindings.Install<JsonLocalizationDictionaryParser>(container);

        // The launcher has no language system of its own; this one applies the saved language before the first
        // session-start handler that shows text.
        container.SelfBind<StoredLanguageSystem>();
        container.SelfBind<StoryClueCountService>();
    }
}
