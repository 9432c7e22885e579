using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>
/// The table parser of the story scenes. A key carrying the scene's story marker ("%d1%." for the first story,
/// "%d2%." for the second) stands for the key without the marker; an unmarked key already present wins, and of two
/// marked keys that shorten alike the first wins. The other story's marked keys are left as they are.
/// </summary>
internal sealed class StoriesJsonLocalizationDictionaryParser : ILocalizationDictionaryParser
{
    public const string FirstStoryMarker = "%d1%.";
    public const string SecondStoryMarker = "%d2%.";

    private readonly IStoryService _storyService;
    private readonly LocalizationParseReporter _reporter;

    public StoriesJsonLocalizationDictionaryParser(IStoryService storyService, IMzLogger logger)
    {
        _storyService = storyService;
        _reporter = new LocalizationParseReporter(logger);
    }

    public Dictionary<string, string>? Parse(string value) => Parse(value, null);

    public Dictionary<string, string>? Parse(string value, string? source)
    {
        try
        {
            var table = LocalizationTableReader.Read(value);
            var marker = _storyService.GetMainStory().Id == StoryConstants.HarwenStory ? SecondStoryMarker : FirstStoryMarker;
            foreach (var key in table.Keys.ToArray())
            {
                if (!key.Contains(marker, StringComparison.Ordinal))
                {
                    continue;
                }

                var text = table[key];
                table.Remove(key);
                table.TryAdd(key.Replace(marker, string.Empty, StringComparison.Ordinal), text);
            }

            return table;
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            _reporter.Report(value, source, exception);
            return null;
        }
    }
}
