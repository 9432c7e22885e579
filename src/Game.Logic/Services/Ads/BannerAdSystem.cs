/*
 * Keeps four flags in step with four streams: each subscription made in the constructor overwrites
 * its own flag whenever its stream emits, so a flag is as recent as the last value received. The
 * lock counter is separate state, moved by callers and not by the streams. Dispose ends the four
 * subscriptions together, after which the flags keep their last values.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>The scene's banner conditions: the screens menu is open and neither the screen, the reaction nor the
/// riddle hides the banner. Showing is switched off by <see cref="BannerEnabled"/>.</summary>
internal sealed class BannerAdSystem : IBannerAdSystem, IDisposable
{
    public const bool BannerEnabled = false;

    private readonly CompositeDisposable _subscriptions = new();

    public BannerAdSystem(
        IMenuManager menuManager,
        IOpenedScreenContainer screens,
        IOpenedReactionContainer reactions,
        IOpenedRiddleContainer riddles,
        IBannerAdService bannerAdService,
        IAdBannerAbTestSystem adBannerAbTestSystem)
    {
        _ = (bannerAdService, adBannerAbTestSystem);
        menuManager.CurrentMenuStream.Subscribe(this, static (id, self) => self.IsMenuAvailable = id == MenuViewConstants.ScreensMenuView).AddTo(_subscriptions);
        // The pattern also accepts null, so having no screen open counts as available; the flag
        // clears when a screen with HideBannerAd set arrives. Reactions and riddles follow the
        // same rule.
        screens.CurrentScreen.Subscribe(this, static (s, self) => self.IsScreenAvailable = s is not { HideBannerAd: true }).AddTo(_subscriptions);
        reactions.OpenedReaction.Subscribe(this, static (r, self) => self.IsReactionAvailable = r is not { HideBannerAd: true }).AddTo(_subscriptions);
        riddles.OpenedRiddle.Subscribe(this, static (r, self) => self.IsRiddleAvailable = r is not { HideBannerAd: true }).AddTo(_subscriptions);
    }

    public bool IsMenuAvailable { get; private set; }

    public bool IsScreenAvailable { get; private set; }

    public bool IsReactionAvailable { get; private set; }

    public bool IsRiddleAvailable { get; private set; }

    /// <summary>
    /// A count and not a flag, so that overlapping locks nest: two LockBanner calls and one
    /// UnlockBanner leave 1. Callers pair each lock with one unlock.
    /// </summary>
    public int LockCounter { get; private set; }

    public void LockBanner() => LockCounter++;

    public void UnlockBanner() => LockCounter--;

    public void Dispose() => _subscriptions.Dispose();
}
