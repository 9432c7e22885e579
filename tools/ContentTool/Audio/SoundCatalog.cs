using System.Security.Cryptography;
using System.Text;
using Pellorium.ContentTool.Sources;
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Pellorium.ContentTool.Audio;

/// <summary>The sound recipes of content-src/sounds/*.yaml and where their files go.</summary>
internal static class SoundCatalog
{
    /// <summary>Raised whenever the synthesiser's own output for an unchanged recipe changes, so every recorded
    /// recipe hash goes stale and the check asks for a regeneration.</summary>
    public const string SynthVersion = "synth-3";

    public static string SourceRoot(ContentLayout layout) => Path.Combine(layout.SourceRoot, "sounds");

    public static string OutputRoot(ContentLayout layout) => Path.Combine(layout.OutputRoot, "Sounds");

    public static string ManifestPath(ContentLayout layout) => Path.Combine(OutputRoot(layout), "SoundSources.txt");

    public static string WavPath(ContentLayout layout, SoundRecipe recipe) => Path.Combine(OutputRoot(layout), recipe.Name + ".wav");

    /// <summary>Every recipe, files in name order and recipes in file order; a read error names the file and line.</summary>
    public static List<(string File, SoundRecipe Recipe)> Read(ContentLayout layout)
    {
        var root = SourceRoot(layout);
        var result = new List<(string, SoundRecipe)>();
        if (!Directory.Exists(root))
        {
            return result;
        }

        var deserializer = new DeserializerBuilder().Build();
        foreach (var file in Directory.GetFiles(root, "*.yaml").Order(StringComparer.Ordinal))
        {
            var relative = layout.Relative(file);
            SoundFile parsed;
            try
            {
                parsed = deserializer.Deserialize<SoundFile?>(File.ReadAllText(file)) ?? new SoundFile();
            }
            catch (YamlException exception)
            {
                throw new ContentException($"{relative}:{exception.Start.Line}: {exception.InnerException?.Message ?? exception.Message}");
            }

            result.AddRange(parsed.Sounds.Select(recipe => (relative, recipe)));
        }

        return result;
    }

    /// <summary>SHA-256 of the recipe with every default spelt out, plus the synthesiser version.</summary>
    public static string RecipeHash(SoundRecipe recipe)
    {
        var text = SynthVersion + "\n" + new SerializerBuilder().Build().Serialize(recipe);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public static string FileHash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>File name to (recipe hash, file hash) as recorded by the last generation.</summary>
    public static Dictionary<string, (string Recipe, string File)> ReadManifest(ContentLayout layout)
    {
        var result = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        var path = ManifestPath(layout);
        if (!File.Exists(path))
        {
            return result;
        }

        foreach (var line in File.ReadAllLines(path))
        {
            var parts = line.Split(' ', 3);
            if (parts.Length == 3)
            {
                result[parts[2]] = (parts[0], parts[1]);
            }
        }

        return result;
    }

    public static void WriteManifest(ContentLayout layout, IEnumerable<(string Name, string Recipe, string File)> entries) =>
        File.WriteAllText(ManifestPath(layout), string.Concat(entries.OrderBy(e => e.Name, StringComparer.Ordinal).Select(e => $"{e.Recipe} {e.File} {e.Name}\n")));
}
