using System.Diagnostics;

namespace Pellorium.ContentFuzz;

/// <summary>
/// A seeded series of cases over a private copy of a content folder: each case damages one file, plays the game
/// over the copy and puts the file back. The same seed and count give the same cases.
/// </summary>
internal sealed class FuzzRun
{
    private static readonly string[] Kinds = [".json", ".yaml", ".png", ".ttf", ".wav"];

    private readonly string _source;
    private readonly TimeSpan _timeout;
    private readonly int _framesPerScene;

    public FuzzRun(string contentRoot, TimeSpan timeout, int framesPerScene = 20)
    {
        _source = Path.GetFullPath(contentRoot);
        _timeout = timeout;
        _framesPerScene = framesPerScene;
    }

    /// <summary>Every case run, in order; <see cref="FuzzCase.IsFinding"/> marks crashes, hangs and runaways. A hung
    /// case ends the run, since its thread cannot be stopped.</summary>
    public List<FuzzCase> Run(int seed, int count, List<string> caughtFaults, Action<FuzzCase>? progress = null)
    {
        var copy = Directory.CreateTempSubdirectory("pellorium-fuzz-content-").FullName;
        var cases = new List<FuzzCase>();
        try
        {
            CopyTree(_source, copy);
            var files = Kinds.ToDictionary(kind => kind, kind => Directory
                .EnumerateFiles(copy, "*" + kind, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(copy, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .ToArray());
            var kinds = Kinds.Where(kind => files[kind].Length > 0).ToArray();
            var mutator = new Mutator(seed);
            for (var number = 1; number <= count; number++)
            {
                var kindFiles = files[kinds[mutator.Pick(kinds.Length)]];
                var relative = kindFiles[mutator.Pick(kindFiles.Length)];
                var path = Path.Combine(copy, relative);
                var original = File.ReadAllBytes(path);
                var (damaged, mutation) = mutator.Mutate(original, Path.GetExtension(path));
                File.WriteAllBytes(path, damaged);
                var result = RunOne(number, relative, mutation, copy, caughtFaults);
                File.WriteAllBytes(path, original);
                cases.Add(result);
                progress?.Invoke(result);
                if (result.Outcome == FuzzOutcome.Hung)
                {
                    break;
                }
            }
        }
        finally
        {
            TryDelete(copy);
        }

        return cases;
    }

    private FuzzCase RunOne(int number, string relative, string mutation, string content, List<string> caughtFaults)
    {
        (FuzzOutcome Outcome, string Detail) result = (FuzzOutcome.Hung, $"no end within {_timeout.TotalSeconds:F0} s");
        var faults = new List<string>();
        var worker = new Thread(
            () =>
            {
                try
                {
                    result = GameProbe.Run(content, _framesPerScene, faults);
                }
                catch (OutOfMemoryException exception)
                {
                    result = (FuzzOutcome.RanAwayWithMemory, exception.Message);
                }
                catch (Exception exception)
                {
                    result = (FuzzOutcome.Crashed, "outside the game: " + exception);
                }
            },
            64 * 1024 * 1024) { IsBackground = true, Name = $"fuzz case {number}" };
        var watch = Stopwatch.StartNew();
        worker.Start();
        var finished = worker.Join(_timeout);
        lock (caughtFaults)
        {
            caughtFaults.AddRange(faults.Select(fault => $"case {number} ({relative}, {mutation}): {fault}"));
        }

        return finished
            ? new FuzzCase(number, relative, mutation, result.Outcome, result.Detail)
            : new FuzzCase(number, relative, mutation, FuzzOutcome.Hung, $"no end within {watch.Elapsed.TotalSeconds:F0} s");
    }

    private static void CopyTree(string from, string to)
    {
        foreach (var directory in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }

    private static void TryDelete(string directory)
    {
        try
        {
            Directory.Delete(directory, recursive: true);
        }
        catch (IOException)
        {
            // A hung case may still hold a file; the temporary folder is the system's to clean.
        }
    }
}
