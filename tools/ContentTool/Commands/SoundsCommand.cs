/*
 * Run reads the recipes, checks their names, renders and writes each wav, and finally writes the
 * manifest that SoundRules later compares with the recipes and files. A bad recipe stops the run
 * with a ContentException naming its source file.
 */
using Pellorium.ContentTool.Audio;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Commands;

/// <summary>"sounds": synthesises every recipe of content-src/sounds into content/Sounds/&lt;Name&gt;.wav and records
/// the recipe and file hashes in content/Sounds/SoundSources.txt.</summary>
internal static class SoundsCommand
{
    public static int Run(ContentLayout layout, TextWriter output)
    {
        var recipes = SoundCatalog.Read(layout);
        var names = new HashSet<string>(StringComparer.Ordinal);
        // Names are checked in a separate pass so that a bad one stops the run before any wav is
        // overwritten.
        foreach (var (file, recipe) in recipes)
        {
            if (!names.Add(recipe.Name))
            {
                throw new ContentException($"{file}: {recipe.Name}: sound name given twice");
            }

            // The name is used to form the wav's file name, so separators and dots are refused
            // along with an empty name.
            if (recipe.Name.Length == 0 || recipe.Name.IndexOfAny(['/', '\\', '.']) >= 0)
            {
                throw new ContentException($"{file}: '{recipe.Name}': a sound name must be a plain file name");
            }
        }

        Directory.CreateDirectory(SoundCatalog.OutputRoot(layout));
        var entries = new List<(string, string, string)>();
        var total = 0L;
        foreach (var (file, recipe) in recipes)
        {
            byte[] bytes;
            try
            {
                // Format and argument errors from the synthesizer are rethrown with file and
                // recipe name; other exceptions pass through unchanged.
                bytes = SoundSynthesizer.RenderWav(recipe);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException)
            {
                throw new ContentException($"{file}: {recipe.Name}: {exception.Message}");
            }

            var path = SoundCatalog.WavPath(layout, recipe);
            File.WriteAllBytes(path, bytes);
            entries.Add((recipe.Name + ".wav", SoundCatalog.RecipeHash(recipe), SoundCatalog.FileHash(bytes)));
            total += bytes.Length;
        }

        // The manifest comes last, so a run that fails midway keeps the previous one, even though
        // earlier wavs may already be replaced.
        SoundCatalog.WriteManifest(layout, entries);
        output.WriteLine($"Wrote {recipes.Count} sounds to {layout.Relative(SoundCatalog.OutputRoot(layout))} ({total / 1024} KiB).");
        return 0;
    }
}
