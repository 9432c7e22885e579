namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The fixed outbound addresses of the rating dialog and the feedback buttons. Every one still passes the
/// opener's https/mailto check before it leaves the game.</summary>
public static class OutboundLinks
{
    public const string StorePageUrl = "https://play.google.com/store/apps/details?id=example.pellorium";
    public const string SiblingStorePageUrl = "https://play.google.com/store/apps/details?id=example.pellorium.sibling";
    public const string OtherFirmStorePageUrl = "https://play.google.com/store/apps/details?id=example.grimble";
    /// <summary>Appended to an offer's store page so the store credits this game with the visit.</summary>
    public const string OfferReferrer = "&referrer=utm_source%3Dpellorium%26utm_medium%3Doffer";
    public const string FeedbackAddress = "feedback@pellorium.example";
    public const string FeedbackSubject = "Pellorium: Feedback";
}
