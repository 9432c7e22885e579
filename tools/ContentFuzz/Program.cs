/*
 * Reads the command line, hands the run to FuzzRun and reports on the console. Findings are
 * printed as they happen through the progress callback; the totals, samples and groupings follow
 * once Run has returned its cases. The exit code depends on the findings alone, so faults the game
 * caught and logged are listed without changing it.
 */
using System.Diagnostics;
using System.Globalization;
using Pellorium.ContentFuzz;

// Usage: dotnet run --project tools/ContentFuzz -- --seed S --count N [--content DIR] [--timeout SECONDS]
// Exit code 0 when no case crashed, hung, ran away with memory, refused without naming the file or lost a save it could
// not read; 1 when one did; 2 for a bad command line.
var options = new Dictionary<string, string>(StringComparer.Ordinal);
// An odd last argument is left out here and turned down by the parity test below; an option given
// twice keeps its last value.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    options[args[i]] = args[i + 1];
}

if (args.Length % 2 != 0 || options.Keys.Any(key => key is not ("--seed" or "--count" or "--content" or "--timeout"))
    || !int.TryParse(options.GetValueOrDefault("--seed", "1"), CultureInfo.InvariantCulture, out var seed)
    || !int.TryParse(options.GetValueOrDefault("--count", "100"), CultureInfo.InvariantCulture, out var count) || count < 1
    || !int.TryParse(options.GetValueOrDefault("--timeout", "60"), CultureInfo.InvariantCulture, out var timeout) || timeout < 1)
{
    Console.Error.WriteLine("usage: ContentFuzz --seed S --count N [--content DIR] [--timeout SECONDS]");
    return 2;
}

// The search for a content folder happens only when --content is absent.
var content = options.GetValueOrDefault("--content") ?? FindContent();
var watch = Stopwatch.StartNew();
var faults = new List<string>();
var run = new FuzzRun(content, TimeSpan.FromSeconds(timeout));
var cases = run.Run(seed, count, faults, result =>
{
    // A finding on a fiftieth case prints as the finding, without the progress line.
    if (result.IsFinding || result.Number % 50 == 0)
    {
        Console.Out.WriteLine(result.IsFinding ? "FINDING " + result : $"{result.Number} cases done");
    }
});

// Groups follow the declaration order of FuzzOutcome, from Ran to SaveOverwritten.
var summary = string.Join(", ", cases.GroupBy(result => result.Outcome).OrderBy(group => group.Key).Select(group => $"{group.Key} {group.Count()}"));
Console.Out.WriteLine($"seed {seed}: {cases.Count} cases in {watch.Elapsed.TotalSeconds:F0} s: {summary}; {faults.Count} program faults caught and logged by the game");
foreach (var fault in faults.Take(20))
{
    Console.Out.WriteLine("  caught: " + fault);
}

foreach (var refused in cases.Where(result => result.Outcome is FuzzOutcome.Refused or FuzzOutcome.Rejected).Take(10))
{
    Console.Out.WriteLine("  refused: " + refused);
}

// File holds the target's label for save cases, such as "prefs.kv PlayerData", so it is matched by
// prefix before the extension is used. These literals must stay in step with SaveTargets and
// FuzzRun.ChatCase.
var byTarget = cases.GroupBy(result => result.File.StartsWith("prefs.kv", StringComparison.Ordinal) || result.File.StartsWith("GameSave", StringComparison.Ordinal) ? "save"
    : result.File == "chat reply" ? "chat reply" : Path.GetExtension(result.File));
Console.Out.WriteLine("cases by target: " + string.Join(", ", byTarget.OrderBy(group => group.Key, StringComparer.Ordinal).Select(group => $"{group.Key} {group.Count()}")));
var byMutation = cases.GroupBy(result => result.Mutation);
Console.Out.WriteLine("cases by mutation: " + string.Join(", ", byMutation.OrderBy(group => group.Key, StringComparer.Ordinal).Select(group => $"{group.Key} {group.Count()}")));

// Returning ends the process even after a hung case, because FuzzRun's workers are background
// threads.
return cases.Any(result => result.IsFinding) ? 1 : 0;

static string FindContent()
{
    // Climbs from the program's own folder, not the current directory, to the nearest parent
    // holding the solution file.
    for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
    {
        if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
        {
            return Path.Combine(directory.FullName, "content");
        }
    }

    return Path.Combine(AppContext.BaseDirectory, "content");
}
