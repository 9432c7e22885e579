/*
 * Reports the start, cancellation, success and failure of a Facebook share as separate events.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class FacebookShareAnalyticsSystem : IFacebookShareAnalyticsSystem
{
    private readonly IAnalyticsSystem _analyticsSystem;

    public FacebookShareAnalyticsSystem(IAnalyticsSystem analyticsSystem) => _analyticsSystem = analyticsSystem;

    public void Share() => _analyticsSystem.LogEvent("Facebook.Share.Start");

    public void Cancel() => _analyticsSystem.LogEvent("Facebook.Share.Cancel");

    public void Success(string? postId)
    {
        var parameters = new OrderedDictionary<string, string?>();
        // Without a post id the event still goes out, carrying only the story added later.
        EventParameters.AddWhenSet(parameters, "PostId", postId);
        _analyticsSystem.LogEvent("Facebook.Share.Success", parameters);
    }

    /// <summary>
    /// A null message is kept as an entry with a null value.
    /// </summary>
    public void Error(string? message) =>
        _analyticsSystem.LogEvent("Facebook.Share.Error", EventParameters.One("Message", message));
}
