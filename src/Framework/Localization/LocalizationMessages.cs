/*
 * Keeps the wording and the common prefix of localization messages in one place.
 */
namespace MZ.Localization;

/// <summary>Texts of the library's errors and log lines.</summary>
public static class LocalizationMessages
{
    public const string PackagePrefix = "[Localization Manager]:";
    /// <summary>
    /// Carries no prefix because the manager adds it when logging the exception's message;
    /// including it here would print it twice.
    /// </summary>
    public const string NoStorage = "Unable to find storage for localization.";
    public const string EmptyPath = "Invalid empty path for localization resources.";

    public static string Prefixed(string message) => PackagePrefix + " " + message;

    public static string UnknownKey(string key) => Prefixed("Unable to find key '" + key + "'.");
}
