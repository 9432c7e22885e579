using System.Globalization;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Services.Analytics;

/// <summary>
/// Appends one JSON object per line to a file: the desktop's record of what an analytics service was sent. Values
/// keep their kinds (text, integer, float, absent) so the record shows exactly what would travel.
/// </summary>
internal sealed class AnalyticsJsonLinesFile
{
    private readonly string _path;
    private readonly TimeProvider _timeProvider;

    public AnalyticsJsonLinesFile(string path, TimeProvider timeProvider)
    {
        _path = path;
        _timeProvider = timeProvider;
    }

    public string Path => _path;

    public void Append(string type, string name, IEnumerable<KeyValuePair<string, object?>> values, string valuesName = "params")
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.None })
        {
            json.WriteStartObject();
            json.WritePropertyName("time");
            json.WriteValue(_timeProvider.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            json.WritePropertyName("type");
            json.WriteValue(type);
            json.WritePropertyName("name");
            json.WriteValue(name);
            json.WritePropertyName(valuesName);
            json.WriteStartObject();
            foreach (var pair in values)
            {
                json.WritePropertyName(pair.Key);
                json.WriteValue(pair.Value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
        File.AppendAllText(_path, text + "\n");
    }
}
