/*
 * Ties the committed WAV files to their recipes. Hashes in the manifest cover every sound,
 * rendering again covers the one-shots, and a test per sound reads the WAV bytes for length and
 * for clean ends.
 */
using Pellorium.ContentTool.Audio;

namespace Pellorium.ContentTool.Tests;

public sealed class CommittedSoundsTests
{
    /// <summary>
    /// Gives the theory below one case per recipe, so a failure names its sound.
    /// </summary>
    public static TheoryData<string> Names() => [.. SoundCatalog.Read(RepositoryContent.Layout()).Select(r => r.Recipe.Name)];

    [Fact]
    public void Every_committed_sound_was_generated_from_its_current_recipe()
    {
        var layout = RepositoryContent.Layout();
        var manifest = SoundCatalog.ReadManifest(layout);
        var recipes = SoundCatalog.Read(layout);

        Assert.Equal(SoundList.RequiredNames().Order(StringComparer.Ordinal), recipes.Select(r => r.Recipe.Name).Order(StringComparer.Ordinal));
        // Equal key lists also make the manifest lookup in the loop below certain to find its
        // entry.
        Assert.Equal(recipes.Select(r => r.Recipe.Name + ".wav").Order(StringComparer.Ordinal), manifest.Keys.Order(StringComparer.Ordinal));
        foreach (var (_, recipe) in recipes)
        {
            var recorded = manifest[recipe.Name + ".wav"];
            Assert.True(recorded.Recipe == SoundCatalog.RecipeHash(recipe), $"{recipe.Name}: the recipe changed since the sounds were generated");
            Assert.True(recorded.File == SoundCatalog.FileHash(File.ReadAllBytes(SoundCatalog.WavPath(layout, recipe))), $"{recipe.Name}.wav was changed by hand");
        }
    }

    [Fact]
    public void The_committed_one_shots_are_what_their_recipes_render_to()
    {
        // Loops take seconds to render and are covered by their recorded recipe hashes above.
        var layout = RepositoryContent.Layout();
        var oneShots = SoundCatalog.Read(layout).Select(r => r.Recipe).Where(r => !r.Loop).ToList();

        Assert.NotEmpty(oneShots);
        // The bytes must match exactly, so rendering has to give the same result on each run.
        Assert.All(oneShots, recipe => Assert.True(
            SoundSynthesizer.RenderWav(recipe).AsSpan().SequenceEqual(File.ReadAllBytes(SoundCatalog.WavPath(layout, recipe))),
            $"{recipe.Name}.wav differs from its recipe's rendering"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_committed_sound_has_its_length_and_is_silent_at_the_ends_or_loops_through_zero(string name)
    {
        var layout = RepositoryContent.Layout();
        var recipe = SoundCatalog.Read(layout).Single(r => r.Recipe.Name == name).Recipe;
        var bytes = File.ReadAllBytes(SoundCatalog.WavPath(layout, recipe));
        // The samples are read as 16-bit values after a 44-byte header, so the first is at offset
        // 44 and the last fills the final two bytes.
        var first = BitConverter.ToInt16(bytes, 44);
        var last = BitConverter.ToInt16(bytes, bytes.Length - 2);

        var byteRate = BitConverter.ToInt32(bytes, 28);
        var dataSize = BitConverter.ToInt32(bytes, 40);
        Assert.Equal(bytes.Length - 44, dataSize);
        // Bytes divided by bytes per second give seconds, compared to three decimals: 44100 bytes
        // at 88200 per second are 0.5.
        Assert.Equal(recipe.Length, dataSize / (double)byteRate, 3);
        // A loop may start and end slightly off zero, up to 330 of 32767 or about one percent; a
        // one-shot must be exactly zero.
        var limit = recipe.Loop ? 330 : 0;
        // The casts to int matter: Math.Abs on the short -32768 would throw.
        Assert.True(Math.Abs((int)first) <= limit && Math.Abs((int)last) <= limit, $"{name} starts at {first} and ends at {last}");
    }
}
