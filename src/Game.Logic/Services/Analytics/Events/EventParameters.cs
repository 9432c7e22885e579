/*
 * Builds parameter maps and culture-independent text values for the event classes.
 */
using System.Globalization;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

/// <summary>The text forms of parameter values the dashboards expect.</summary>
internal static class EventParameters
{
    public static void AddWhenSet(OrderedDictionary<string, string?> parameters, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            // Add throws on a key already present, so a key must not be set beforehand.
            parameters.Add(key, value);
        }
    }

    public static string Text(bool value) => value ? "True" : "False";

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null value still creates the entry, unlike in AddWhenSet.
    /// </summary>
    public static OrderedDictionary<string, string?> One(string key, string? value) => new() { [key] = value };
}
