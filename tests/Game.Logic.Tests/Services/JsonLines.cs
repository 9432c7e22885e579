/*
 * Parses files that hold one JSON object per line and flattens the lines of one type into short
 * texts, so tests can compare them as strings.
 */
using Newtonsoft.Json.Linq;

namespace MZ.Corvane.Logic.Tests.Services;

internal static class JsonLines
{
    /// <summary>
    /// A missing file gives an empty list; empty lines are skipped, but malformed JSON throws.
    /// </summary>
    public static List<JObject> Read(string path) =>
        File.Exists(path) ? File.ReadAllLines(path).Where(l => l.Length > 0).Select(JObject.Parse).ToList() : new List<JObject>();

    /// <summary>"name|key=value;..." of every line of a type, values in their JSON text.</summary>
    public static List<string> Describe(string path, string type, string valuesName) =>
        Read(path).Where(o => (string?)o["type"] == type)
            .Select(o => (string?)o["name"] + "|" + string.Join(";", ((JObject)o[valuesName]!).Properties()
                .Select(p => $"{p.Name}={(p.Value.Type == JTokenType.Null ? "<null>" : p.Value.ToString(Newtonsoft.Json.Formatting.None).Trim('"'))}")))
            .ToList();
}
