namespace MZ.Corvane.Logic.Shell.Offers;

/// <summary>Where an offer sits, as the click report names it.</summary>
public static class OfferPlacements
{
    public const string MainMenu = "Main Menu";
    public const string OurGames = "Our Games";
    public const string ScreensPopup = "Screens Popup";
}
