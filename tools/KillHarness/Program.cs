using System.Globalization;
using Pellorium.KillHarness;

// Usage (needs a display): xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/KillHarness -- --kills N --seed S [--per-folder K]
// Exit code 0 when no store was corrupt and no save lost, 1 when one was, 2 for a bad command line.
var options = new Dictionary<string, string>(StringComparer.Ordinal);
for (var i = 0; i + 1 < args.Length; i += 2)
{
    options[args[i]] = args[i + 1];
}

if (args.Length % 2 != 0 || options.Keys.Any(key => key is not ("--kills" or "--seed" or "--per-folder"))
    || !int.TryParse(options.GetValueOrDefault("--kills", "200"), CultureInfo.InvariantCulture, out var kills) || kills < 1
    || !int.TryParse(options.GetValueOrDefault("--seed", "1"), CultureInfo.InvariantCulture, out var seed)
    || !int.TryParse(options.GetValueOrDefault("--per-folder", "5"), CultureInfo.InvariantCulture, out var perFolder) || perFolder < 0)
{
    Console.Error.WriteLine("usage: KillHarness --kills N --seed S [--per-folder K]");
    return 2;
}

var work = Path.Combine(Path.GetTempPath(), $"pellorium-kills-{seed}-{Environment.ProcessId}");
var executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellorium.exe" : "Pellorium");
var run = new KillRun(executable, work, line => Console.Out.WriteLine(line));
var figures = await run.RunAsync(kills, seed, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(8), perFolder);
Console.Out.WriteLine($"seed {seed}: {figures}");
foreach (var finding in figures.Findings.Take(30))
{
    Console.Out.WriteLine("  " + finding);
}

Directory.Delete(work, recursive: true);
return figures.CorruptStores + figures.LostSaves > 0 ? 1 : 0;
