/*
 * Turns a missing key into display text according to a policy and default string fixed at
 * construction.
 */
using System.Globalization;

namespace MZ.Localization;

public sealed class UnknownKeyService : IUnknownKeyService
{
    private readonly UnknownKeyPolitics _politics;
    private readonly string _defaultString;

    public UnknownKeyService(UnknownKeyPolitics politics, string defaultString)
    {
        _politics = politics;
        _defaultString = defaultString;
    }

    /// <summary>
    /// A policy value outside the enum is not rejected by the constructor; it throws here, at the
    /// first missing key.
    /// </summary>
    public string GetUnknownKeyString(string key) => _politics switch
    {
        UnknownKeyPolitics.DisplayEmptyString => string.Empty,
        UnknownKeyPolitics.DisplayKey => key,
        UnknownKeyPolitics.DisplayDefaultString => _defaultString,
        _ => throw new ArgumentException(string.Format(
            CultureInfo.InvariantCulture, "Unknown {0} '{1}'", nameof(UnknownKeyPolitics), _politics)),
    };
}
