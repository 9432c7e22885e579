/*
 * Starts the game with no story begun under different device cultures and checks the language it
 * settles on. The launcher's tagline shows which table was loaded there; then the first story is
 * started by tap, and the player data and the log are checked in the case scene.
 */
using System.Globalization;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Localization;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class FreshStartLanguageTests
{
    /// <summary>
    /// The device culture need not have a table of its own: zh-CN ends in English and uk-UA in
    /// Russian.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.English, "<i>case files</i>")]
    [InlineData("zh-CN", SystemLanguage.English, "<i>case files</i>")]
    [InlineData("uk-UA", SystemLanguage.Russian, "<i>материалы дел</i>")]
    [InlineData("es-ES", SystemLanguage.Spanish, "<i>expedientes</i>")]
    public void A_fresh_start_loads_the_table_of_the_mapped_device_language_in_every_scene(string culture, SystemLanguage expected, string tagline)
    {
        var previous = CultureInfo.CurrentUICulture;
        // Must be set before the run is built, because the language is chosen during a fresh
        // start. The finally block restores it for later tests on this thread.
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var run = new SceneRun(SceneRun.ContentRoot, storiesBegun: false);
            run.Frames(40);
            Assert.Equal(tagline, run.Find("Canvas/Tagline").GetComponent<Text>()!.Value);
            run.Tap(run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
            run.Frames(1);
            // The scene's name changes before the curtain is gone, so both are awaited.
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
