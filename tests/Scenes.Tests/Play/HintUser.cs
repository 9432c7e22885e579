using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Buys one hint on the open screen as a new player must: the hint button opens the coin shop (no coins
/// yet), a rewarded advert there pays, the shop closes, the hint button buys the hint and a tap closes its panel.
/// In case two the hints are first switched on in the settings.</summary>
internal sealed class HintUser(LiveGame game, ScreenNavigator navigator)
{
    private const string Hud = "HintHud/Bar/HintButton";

    /// <summary>Buys a hint; says which one, so the walkthrough can check it was recorded.</summary>
    public string? BuyOne()
    {
        var run = game.Run;
        var screen = game.Screen ?? throw new InvalidOperationException("A hint is bought on a screen");
        var button = run.Scene.Find("Canvas/" + Hud);
        if (button == null)
        {
            // Case two's HUD shows only once "Hints" is on in the settings.
            navigator.ToMainMenu();
            run.Tap(run.MainMenu.Find("Tabs/SettingsTab")!);
            run.Tap(run.MainMenu.Find("Pages/Settings/HintsRow/Switch")!);
            navigator.GoTo(screen);
            button = run.Find("Canvas/Hints/" + Hud);
        }

        run.Tap(button);
        run.Frames(5);
        if (run.Scene.Find("Canvas/Shop") is { ActiveSelf: true } shop)
        {
            var adverts = run.Resolve<IAdService>();
            run.Host.RunUntil(() => adverts.IsLoaded.CurrentValue, 600);
            var before = game.Player.Money;
            run.Tap(shop.Find("Card/AdElement")!);
            if (!run.Host.RunUntil(() => game.Player.Money > before, 900))
            {
                throw new InvalidOperationException("The rewarded advert paid nothing");
            }

            run.Tap(run.Find("AdOverlay/Advert/Close"));
            run.Tap(shop.Find("Card/Close")!);
            run.Tap(button);
            run.Frames(5);
        }

        var bought = game.Player.UsedHints.LastOrDefault();
        run.Tap(button);
        run.Frames(5);
        return bought;
    }
}
