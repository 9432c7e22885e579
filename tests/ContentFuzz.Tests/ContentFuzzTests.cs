namespace Pellorium.ContentFuzz.Tests;

public sealed class ContentFuzzTests
{
    private static readonly string Content = FindContent();

    [Fact]
    public void A_small_seeded_run_over_the_repository_content_finds_no_crash_and_no_hang()
    {
        var faults = new List<string>();

        var cases = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 2026, count: 25, faults);

        Assert.Equal(25, cases.Count);
        Assert.Empty(cases.Where(result => result.IsFinding).Select(result => result.ToString()));
        Assert.Empty(faults);
        // A run that damaged nothing the game reads would prove nothing.
        Assert.Contains(cases, result => result.Outcome == FuzzOutcome.Refused);
    }

    [Fact]
    public void The_same_seed_gives_the_same_cases()
    {
        var first = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 5, count: 5, []);
        var second = new FuzzRun(Content, TimeSpan.FromSeconds(60)).Run(seed: 5, count: 5, []);

        Assert.Equal(first.Select(result => (result.File, result.Mutation)), second.Select(result => (result.File, result.Mutation)));
    }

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
