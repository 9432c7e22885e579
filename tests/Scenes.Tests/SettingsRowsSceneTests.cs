/*
 * Opens a case in a fresh run, taps the settings tab and checks that the hints row is active in
 * the second case only, while the music row is active in both.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The settings page shows only the switches its story reads: the hints switch belongs to the second case.</summary>
public sealed class SettingsRowsSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(SceneConstants.VardenScene, false)]
    [InlineData(SceneConstants.HarwenScene, true)]
    public void The_hints_switch_shows_only_in_the_case_that_reads_it(string sceneName, bool shown)
    {
        _run.OpenCaseOne();
        // Both rows enter through case one, so the menu lookups below must come after this switch
        // to see the second case's page.
        if (sceneName == SceneConstants.HarwenScene)
        {
            _run.SwitchToCaseTwo();
        }

        _run.Tap(_run.MainMenu.Find("Tabs/SettingsTab")!);

        var settings = _run.MainMenu.Find("Pages/Settings")!;
        Assert.True(settings.ActiveInHierarchy);
        Assert.Equal(shown, settings.Find("HintsRow")!.ActiveInHierarchy);
        Assert.True(settings.Find("MusicRow")!.ActiveInHierarchy);
        Assert.Empty(_run.Errors());
    }
}
