namespace MZ.Localization;

/// <summary>Turns the text of a table resource into a key-to-text table.</summary>
public interface ILocalizationDictionaryParser
{
    /// <summary>The table, or null when the text cannot be read.</summary>
    Dictionary<string, string>? Parse(string value);
}
