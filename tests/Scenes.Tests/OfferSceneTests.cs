/*
 * Opens the settings page in either story scene, taps the offer and feedback links, and reads what
 * the run's launcher recorded in place of a browser or mail program. The Harwen case is reached by
 * switching from case one.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell.RateApp;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The settings page's links, tapped as a player taps them, in both story scenes.</summary>
public sealed class OfferSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(SceneConstants.VardenScene)]
    [InlineData(SceneConstants.HarwenScene)]
    public void The_settings_offer_opens_the_sibling_game_the_feedback_button_the_mail_and_no_share_button_shows(string sceneName)
    {
        _run.OpenCaseOne();
        if (sceneName == SceneConstants.HarwenScene)
        {
            _run.SwitchToCaseTwo();
        }

        _run.Tap(_run.MainMenu.Find("Tabs/SettingsTab")!);
        var links = _run.MainMenu.Find("Pages/Settings/LinksRow")!;
        Assert.False(links.Find("Share")!.ActiveSelf);

        _run.Tap(links.Find("Offer")!);
        _run.Tap(links.Find("Feedback")!);

        // The launches are recorded in tap order, so the offer is entry 0 and the feedback mail
        // entry 1. Their beginnings alone are compared, which leaves room for whatever follows the
        // address.
        Assert.Equal(2, _run.Launcher.Launched.Count);
        Assert.StartsWith(OutboundLinks.SiblingStorePageUrl, _run.Launcher.Launched[0], StringComparison.Ordinal);
        Assert.StartsWith("mailto:" + OutboundLinks.FeedbackAddress, _run.Launcher.Launched[1], StringComparison.Ordinal);
        Assert.True(_run.Resolve<IPlayerData>().Pellory2InstallClick);
        Assert.Empty(_run.Errors());
    }
}
