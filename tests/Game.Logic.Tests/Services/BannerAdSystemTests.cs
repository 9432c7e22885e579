/*
 * Checks that BannerAdSystem takes its flags from the current menu, screen, reaction and riddle
 * and counts locks, all without showing the banner. The test changes the menu manager and the
 * containers after the system is built and reads the flags straight away, so the system has to
 * follow them as they change.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class BannerAdSystemTests
{
    [Fact]
    public void Conditions_follow_the_screen_and_riddle_and_the_lock_counts_without_showing_anything()
    {
        using var rig = new AdsRig(startRewarded: false).Started();
        using var banner = new ApplovinBannerAdService(rig.Simulator, rig.Settings, rig.Revenue);
        banner.HandleSessionStart(1);
        using var menu = new MenuManager(rig.Analytics, []);
        using var screens = new OpenedScreenContainer();
        using var reactions = new OpenedReactionContainer();
        using var riddles = new OpenedRiddleContainer();
        // Declared last, so it is disposed first, while the menu, the containers and the banner it
        // was given still exist.
        using var system = new BannerAdSystem(menu, screens, reactions, riddles, banner, new NoGroup());

        screens.SetCurrentScreen(new ScreenEntity { Id = "office", HideBannerAd = true });
        riddles.SetOpenedRiddle(new RiddleEntity { Id = "safe", HideBannerAd = false });
        system.LockBanner();
        system.LockBanner();
        system.UnlockBanner();

        // No menu is open, and the office screen hides adverts, so both are false. No reaction is
        // open and the riddle allows adverts, so both are true. Two locks less one unlock leave 1.
        Assert.Equal((false, false, true, true, 1), (system.IsMenuAvailable, system.IsScreenAvailable, system.IsReactionAvailable, system.IsRiddleAvailable, system.LockCounter));

        // The menu manager's current menu decides: the screens menu makes the banner available, any other does not.
        menu.OpenMenu(MenuViewConstants.ScreensMenuView);
        Assert.True(system.IsMenuAvailable);
        menu.OpenMenu(MenuViewConstants.CluesMenuView);
        Assert.False(system.IsMenuAvailable);
        menu.OpenMenu(MenuViewConstants.ScreensMenuView);
        Assert.True(system.IsMenuAvailable);
        // An available menu alone shows nothing; here the screen still hides adverts and one lock
        // is held.
        Assert.False(rig.Simulator.BannerVisible.CurrentValue);
        Assert.Equal(0f, banner.Height.CurrentValue);
    }

    /// <summary>
    /// Keeps the A/B test out of the result by answering None whatever is installed.
    /// </summary>
    private sealed class NoGroup : IAdBannerAbTestSystem
    {
        public void OnInstall(IPlayerData playerData)
        {
        }

        public string GetTestKey() => "AdBanner";

        public AdBannerAbTest GetGroup() => AdBannerAbTest.None;
    }
}
