using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pellorium.ContentTool.Sources;
using YamlDotNet.RepresentationModel;

namespace Pellorium.ContentTool.Building;

/// <summary>
/// Compiles the per-language text sources into the game's tables (content/Json/Localization/Localization_{Language}.json).
/// A language's texts are content-src/localization/{code}.yaml plus every {code}/*.yaml beside it (one flat map of key
/// to text each), so each story can keep its texts in a file of its own; a key written in two files is an error. The
/// sources are the only place texts are edited; the tables are rewritten whole, keys in ordinal order so diffs stay
/// readable.
/// </summary>
internal static class LocalizationBuilder
{
    public static readonly (string Code, string Name)[] Languages = [("en", "English"), ("ru", "Russian"), ("es", "Spanish")];

    public static string TablePath(ContentLayout layout, string languageName) =>
        Path.Combine(layout.LocalizationOutputRoot, $"Localization_{languageName}.json");

    public static string SourcePath(ContentLayout layout, string code) =>
        Path.Combine(layout.LocalizationSourceRoot, code + ".yaml");

    /// <summary>The source files of one language: the main file first, then its folder's files in ordinal order.</summary>
    public static IReadOnlyList<string> SourceFiles(ContentLayout layout, string code)
    {
        var folder = Path.Combine(layout.LocalizationSourceRoot, code);
        var parts = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        return parts.Prepend(SourcePath(layout, code)).Where(File.Exists).ToArray();
    }

    /// <summary>All texts of one language from its source files, or null when it has none.</summary>
    public static Dictionary<string, string?>? ReadLanguage(ContentLayout layout, string code)
    {
        var files = SourceFiles(layout, code);
        if (files.Count == 0)
        {
            return null;
        }

        var texts = new Dictionary<string, string?>(StringComparer.Ordinal);
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var (key, text) in ReadSource(file)!)
            {
                if (!owners.TryAdd(key, file))
                {
                    throw new ContentException($"{layout.Relative(file)}: the key '{key}' is also written in {layout.Relative(owners[key])}");
                }

                texts[key] = text;
            }
        }

        return texts;
    }

    /// <summary>The texts of one source file, or null when the file does not exist.</summary>
    public static Dictionary<string, string?>? ReadSource(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var stream = new YamlStream();
        using (var reader = new StreamReader(path))
        {
            stream.Load(reader);
        }

        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
        {
            return new Dictionary<string, string?>(StringComparer.Ordinal);
        }

        var texts = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var (keyNode, valueNode) in root.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            if (valueNode is not YamlScalarNode value)
            {
                throw new ContentException($"{path}:{keyNode.Start.Line}: the text of '{key}' must be a plain string");
            }

            if (!texts.TryAdd(key, value.Value))
            {
                throw new ContentException($"{path}:{keyNode.Start.Line}: the key '{key}' is written twice");
            }
        }

        return texts;
    }

    /// <summary>The table text for one language, as the build writes it.</summary>
    public static string CompileTable(ContentLayout layout, string code)
    {
        var texts = ReadLanguage(layout, code) ?? new Dictionary<string, string?>(StringComparer.Ordinal);
        var table = new JObject();
        foreach (var key in texts.Keys.Order(StringComparer.Ordinal))
        {
            table[key] = texts[key] ?? "";
        }

        return table.ToString(Formatting.Indented) + "\n";
    }

    public static void Build(ContentLayout layout, TextWriter output)
    {
        Directory.CreateDirectory(layout.LocalizationOutputRoot);
        foreach (var (code, name) in Languages)
        {
            var path = TablePath(layout, name);
            File.WriteAllText(path, CompileTable(layout, code));
            output.WriteLine($"Wrote {layout.Relative(path)}.");
        }
    }
}
