namespace MZ.Localization;

/// <summary>Turns the text of a table resource into a key-to-text table.</summary>
public interface ILocalizationDictionaryParser
{
    /// <summary>The table, or null when the text cannot be read.</summary>
    Dictionary<string, string>? Parse(string value);

    /// <summary>The same, for a parser that names <paramref name="source"/> (the resource the text came from) in what
    /// it reports.</summary>
    Dictionary<string, string>? Parse(string value, string source) => Parse(value);
}
