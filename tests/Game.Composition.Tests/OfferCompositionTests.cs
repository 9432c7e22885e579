/*
 * Starts a story scene in a fresh run, calls one resolved system and then looks for its effects
 * outside that system: in the addresses the opener kept, in the player data and in the analytics
 * file under the run's root. The opener can be cast to RecordingUrlOpener only while the run binds
 * that class to IUrlOpener.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.Offers;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Tests;

/// <summary>Offers and sharing as each story scene composes them, down to the opener and the analytics file.</summary>
public sealed class OfferCompositionTests
{
    [Fact]
    public void An_offer_opens_the_sibling_game_through_the_checked_opener_remembers_the_click_and_reports_it()
    {
        const string placement = OfferPlacements.MainMenu;
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);
        var container = scene.Container;
        var opener = (RecordingUrlOpener)container.Resolve<IUrlOpener>();

        container.Resolve<IOpenOfferUrlSystem>().Open(placement);

        var url = Assert.Single(opener.Opened);
        Assert.StartsWith("https://", url, StringComparison.Ordinal);
        Assert.Contains("referrer=", url, StringComparison.Ordinal);
        // The address must be accepted and also come back unchanged, so one that still needs
        // normalizing fails too. The last argument shows the address when the check fails.
        Assert.True(UrlOpener.TryNormalize(url, out var normalized) && normalized == url, url);
        Assert.True(container.Resolve<IPlayerData>().Pellory2InstallClick);
        // Read while the run is still open, so the event has to be in the file by the time Open
        // returns.
        var events = File.ReadAllText(Path.Combine(run.Root, "data", "analytics", "amplitude.jsonl"));
        Assert.Contains("Offer.Pellory2.Click", events, StringComparison.Ordinal);
        Assert.Contains(placement, events, StringComparison.Ordinal);
    }

    [Fact]
    public void Sharing_is_unavailable_on_the_desktop_and_a_share_asked_for_reports_nothing()
    {
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);
        var share = scene.Container.Resolve<IFacebookShareSystem>();

        share.Share();

        Assert.False(share.IsAvailable);
        var file = Path.Combine(run.Root, "data", "analytics", "amplitude.jsonl");
        // The file may not exist if no event was written, and that counts as nothing reported, not
        // as a failure.
        Assert.DoesNotContain("Facebook.Share", File.Exists(file) ? File.ReadAllText(file) : "", StringComparison.Ordinal);
    }
}
