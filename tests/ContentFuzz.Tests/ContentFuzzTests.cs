/*
 * Runs the content fuzzer in small, seeded doses over the repository's content folder and checks
 * the helpers that judge its results. The full run must yield no findings and also show that the
 * damage reached several kinds of input. The remaining tests pin down when a damaged save counts
 * as kept, when a message names its file, and that a seed repeats its cases.
 */
namespace Pellorium.ContentFuzz.Tests;

public sealed class ContentFuzzTests
{
    /// <summary>
    /// Found once for the class; a failed search surfaces as a type initialisation error in the
    /// tests that use it.
    /// </summary>
    private static readonly string Content = FindContent();

    [Fact]
    public void A_small_seeded_run_over_the_repository_content_finds_no_crash_and_no_hang()
    {
        var faults = new List<string>();

        // The fixed seed keeps the variety checks below repeatable: another seed or a smaller
        // count might draw no chat reply or no structural mutation.
        var cases = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 2026, count: 40, faults);

        Assert.Equal(40, cases.Count);
        Assert.Empty(cases.Where(result => result.IsFinding).Select(result => result.ToString()));
        Assert.Empty(faults);
        // A run that damaged nothing the game reads, or only one kind of file, would prove little.
        Assert.Contains(cases, result => result.Outcome == FuzzOutcome.Refused);
        Assert.Contains(cases, result => result.Outcome == FuzzOutcome.Rejected && result.File.StartsWith(SaveTargets.Store, StringComparison.Ordinal));
        Assert.Contains(cases, result => result.File == "chat reply");
        Assert.Contains(cases, result => StructuralMutations.Kinds.Contains(result.Mutation));
    }

    [Theory]
    [InlineData("prefs.kv", "moved aside", true)]
    [InlineData("prefs.kv", "overwritten", false)]
    [InlineData("prefs.kv", "unchanged", true)]
    [InlineData("GameSave", "moved aside", true)]
    [InlineData("GameSave", "overwritten", false)]
    public void A_damaged_save_counts_as_kept_only_while_its_bytes_are_still_on_the_disk(string target, string fate, bool kept)
    {
        // Each case gets its own folder, so a file set aside by one case cannot make another look
        // kept.
        var data = Directory.CreateTempSubdirectory("pellorium-fuzz-kept-").FullName;
        try
        {
            var damaged = "PELLORIUM-KV 1\ns\tPlayerData\t{ broken"u8.ToArray();
            var path = Path.Combine(data, target);
            File.WriteAllBytes(path, damaged);
            if (fate == "moved aside")
            {
                // The two targets use different suffixes for the copy set aside, and Kept must
                // recognise both. A fresh file then takes the old name, so looking only at the
                // original path would wrongly report the damaged bytes as lost.
                File.Move(path, path + (target == "GameSave" ? ".damaged" : ".bad-20260101T000000Z"));
                File.WriteAllText(path, "fresh");
            }
            else if (fate == "overwritten")
            {
                File.WriteAllText(path, "fresh");
            }

            Assert.Equal(kept, SaveTargets.Kept(data, target, damaged));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// The second case drops ".json" and still counts, and the fourth finds "prefs.kv" at the end
    /// of a longer path. A message that only describes the kind of file, as in the third and fifth,
    /// does not name it.
    /// </summary>
    [Theory]
    [InlineData("Can't read Json/Localization/Localization_English.json at line 3", "Json/Localization/Localization_English.json", true)]
    [InlineData("the table 'Json/Localization/Localization_English' is not readable", "Json/Localization/Localization_English.json", true)]
    [InlineData("Unable to read a localization table: not a string", "Json/Localization/Localization_English.json", false)]
    [InlineData("[Save] The saved player data is not readable (in '/home/p/prefs.kv')", "prefs.kv", true)]
    [InlineData("[Save] The saved player data is not readable", "prefs.kv", false)]
    public void A_refusal_names_the_file_by_its_path_or_name_with_or_without_the_extension(string message, string file, bool named)
    {
        Assert.Equal(named, Judging.Names(message, file));
    }

    [Fact]
    public void The_same_seed_gives_the_same_cases()
    {
        var first = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 5, count: 5, []);
        var second = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 5, count: 5, []);

        // Two separate runs are compared in order by file and mutation only; outcomes are left out
        // of the comparison.
        Assert.Equal(first.Select(result => (result.File, result.Mutation)), second.Select(result => (result.File, result.Mutation)));
    }

    /// <summary>
    /// Walks up from the test binaries to the first folder holding the solution file; the loop ends
    /// with null above the drive's root.
    /// </summary>
    private static string FindContent()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found above " + AppContext.BaseDirectory);
    }
}
