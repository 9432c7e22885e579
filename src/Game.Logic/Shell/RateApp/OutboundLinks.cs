namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>The fixed outbound addresses of the rating dialog and the feedback buttons. Every one still passes the
/// opener's https/mailto check before it leaves the game.</summary>
public static class OutboundLinks
{
    public const string StorePageUrl = "https://play.google.com/store/apps/details?id=example.pellorium";
    public const string SiblingStorePageUrl = "https://play.google.com/store/apps/details?id=example.pellorium.sibling";
    public const string FeedbackAddress = "feedback@pellorium.example";
    public const string FeedbackSubject = "Pellorium: Feedback";
}
