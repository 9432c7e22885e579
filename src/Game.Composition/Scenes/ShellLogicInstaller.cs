using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The shell's logic in a story scene: localization with the story-marked tables, the language, the clue
/// counts that gate sounds, and the menus.</summary>
public sealed class ShellLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The scene's found-clue stream; the story notification is its first listener in these scenes.
        container.SelfBind<FindClueStream>();
        LocalizationBindings.Install<StoriesJsonLocalizationDictionaryParser>(container);
        container.SelfBind<ChangeLanguageSystem>();
        container.SelfBind<StoryClueCountService>();
        container.SelfBind<MenuManager>();
        container.SelfBind<StoryNotificationSystem>();
    }
}
