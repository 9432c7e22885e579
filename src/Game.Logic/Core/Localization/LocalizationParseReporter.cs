using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>Logs why a table could not be read, once per distinct text: the library loads the same table again on
/// every language change and scene start, and one bad file should not flood the log.</summary>
internal sealed class LocalizationParseReporter
{
    private readonly IMzLogger _logger;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public LocalizationParseReporter(IMzLogger logger)
    {
        _logger = logger;
    }

    /// <param name="source">The resource the text came from, named in the line; null when the caller did not say.</param>
    public void Report(string text, string? source, Exception exception)
    {
        if (_reported.Add(text))
        {
            var table = source is null ? "a localization table" : "the localization table '" + source + "'";
            _logger.Error("[Localization] Unable to read " + table + ": " + exception.Message, exception);
        }
    }
}
