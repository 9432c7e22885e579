namespace MZ.Localization;

/// <summary>What <see cref="ILocalizationManager.Get"/> answers for a key the current table lacks.</summary>
public enum UnknownKeyPolitics
{
    DisplayEmptyString = 0,
    DisplayKey = 1,
    DisplayDefaultString = 2,
}
