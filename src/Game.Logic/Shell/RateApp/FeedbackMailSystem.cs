using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>A new mail to the feedback address with the fixed subject and an empty body.</summary>
internal sealed class FeedbackMailSystem : IFeedbackMailSystem
{
    private readonly IOutboundLinkOpener _opener;

    public FeedbackMailSystem(IOutboundLinkOpener opener)
    {
        _opener = opener;
    }

    public void OpenFeedbackMail() => _opener.Open(BuildMailto(OutboundLinks.FeedbackAddress, OutboundLinks.FeedbackSubject));

    /// <summary>Both the address and the subject are escaped, so neither can add a header or a second recipient.</summary>
    internal static string BuildMailto(string address, string subject) =>
        "mailto:" + Escape(address).Replace("%40", "@", StringComparison.Ordinal) + "?subject=" + Escape(subject) + "&body=";

    // Form escaping turns a space into "+", which mail programs would show as a plus sign.
    private static string Escape(string text) => System.Net.WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
