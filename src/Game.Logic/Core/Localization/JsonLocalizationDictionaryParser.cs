using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>The plain table parser of the launcher and chat scenes: keys are taken as they stand.</summary>
internal sealed class JsonLocalizationDictionaryParser : ILocalizationDictionaryParser
{
    private readonly LocalizationParseReporter _reporter;

    public JsonLocalizationDictionaryParser(IMzLogger logger)
    {
        _reporter = new LocalizationParseReporter(logger);
    }

    public Dictionary<string, string>? Parse(string value) => Parse(value, null);

    public Dictionary<string, string>? Parse(string value, string? source)
    {
        try
        {
            return LocalizationTableReader.Read(value);
        }
        catch (FormatException exception)
        {
            _reporter.Report(value, source, exception);
            return null;
        }
    }
}
