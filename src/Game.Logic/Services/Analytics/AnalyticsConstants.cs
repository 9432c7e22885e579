/*
 * Keeps the parameter key, property name and output names in one place, so that classes writing
 * the same key cannot drift apart.
 */
namespace MZ.Corvane.Logic.Services.Analytics;

/// <summary>Names every analytics event and service shares.</summary>
public static class AnalyticsConstants
{
    public const string CurrentStoryKey = "Current Story";
    public const string PushNotificationProperty = "Push.Enabled";
    public const string AmplitudeFileName = "amplitude.jsonl";
    public const string FirebaseFileName = "firebase.jsonl";
    public const string AnalyticsDirectory = "analytics";
}
