using System.Globalization;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Localization;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Scenes.Tests;

public sealed class FreshStartLanguageTests
{
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("zh-CN", SystemLanguage.English)]
    [InlineData("uk-UA", SystemLanguage.Russian)]
    public void A_fresh_start_in_a_language_without_texts_loads_the_mapped_table_in_every_scene(string culture, SystemLanguage expected)
    {
        var previous = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var run = new SceneRun();
            run.Frames(40);
            run.Tap(run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
            run.Frames(1);
            var opened = run.Host.RunUntil(() => run.Scene.Name == SceneConstants.VardenScene && !run.Find("Canvas/Curtain").ActiveSelf, 300);
            Assert.True(opened, run.Scene.Name + string.Join("\n", run.Logger.Entries.Select(e => e.Message)));

            var playerData = (IPlayerData)run.Runtime.Project.Container.Resolve(typeof(IPlayerData));
            Assert.Equal(expected, playerData.Language);
            Assert.DoesNotContain(
                run.Logger.OfLevel(LogLevel.Warning),
                entry => entry.Message.Contains("No localization table", StringComparison.Ordinal));
            Assert.Empty(run.Errors());
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }
    }
}
