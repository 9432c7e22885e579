using System.Diagnostics;

namespace Pellorium.ContentFuzz;

/// <summary>
/// A seeded series of cases over a private copy of a content folder: each case damages one content file, one save
/// file of a player's folder or one chat reply, plays the game (or the chat client) over it and puts the file back.
/// The same seed and count give the same cases.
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

    /// <summary>Every case run, in order; <see cref="FuzzCase.IsFinding"/> marks crashes, hangs, runaways, refusals
    /// that do not name the file and saves overwritten. A hung case ends the run, since its thread cannot be stopped.
    /// Of every hundred cases about 55 damage a content file, 25 a save file and 20 a chat reply.</summary>
    public List<FuzzCase> Run(int seed, int count, List<string> caughtFaults, Action<FuzzCase>? progress = null)
    {
        var copy = Directory.CreateTempSubdirectory("pellorium-fuzz-content-").FullName;
        var seedSave = Directory.CreateTempSubdirectory("pellorium-fuzz-save-").FullName;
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

            // The clean run makes the save the save cases damage, and shows what the game logs with nothing damaged.
            var clean = GameProbe.Run(copy, seedSave, _framesPerScene);
            SaveTargets.WriteContextSave(seedSave);
            var background = Judging.Background(clean.Log);

            var mutator = new Mutator(seed);
            for (var number = 1; number <= count; number++)
            {
                var roll = mutator.Pick(100);
                var result = roll < 55 ? ContentCase(number, copy, files[kinds[mutator.Pick(kinds.Length)]], mutator, background, caughtFaults)
                    : roll < 80 ? SaveCase(number, copy, seedSave, SaveTargets.Targets[mutator.Pick(SaveTargets.Targets.Length)], mutator, background, caughtFaults)
                    : ChatCase(number, mutator);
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
            TryDelete(seedSave);
        }

        return cases;
    }

    private FuzzCase ContentCase(int number, string content, string[] kindFiles, Mutator mutator, ISet<string> background, List<string> caughtFaults)
    {
        var relative = kindFiles[mutator.Pick(kindFiles.Length)];
        var path = Path.Combine(content, relative);
        var original = File.ReadAllBytes(path);
        var (damaged, mutation) = mutator.Mutate(original, Path.GetExtension(path));
        File.WriteAllBytes(path, damaged);
        var data = Directory.CreateTempSubdirectory("pellorium-fuzz-data-").FullName;
        try
        {
            return RunOne(number, relative, mutation, () =>
            {
                var probe = GameProbe.Run(content, data, _framesPerScene);
                return Judging.Judge(probe, relative, background, caughtFaults, number, mutation);
            });
        }
        finally
        {
            File.WriteAllBytes(path, original);
            TryDelete(data);
        }
    }

    private FuzzCase SaveCase(int number, string content, string seedSave, string target, Mutator mutator, ISet<string> background, List<string> caughtFaults)
    {
        var data = Directory.CreateTempSubdirectory("pellorium-fuzz-data-").FullName;
        try
        {
            CopyTree(seedSave, data);
            var (damaged, mutation) = SaveTargets.Damage(data, target, mutator);
            var name = target.StartsWith(SaveTargets.Store, StringComparison.Ordinal) ? SaveTargets.Store : SaveTargets.ContextSave;
            return RunOne(number, target, mutation, () =>
            {
                var probe = GameProbe.Run(content, data, _framesPerScene);
                var judged = Judging.Judge(probe, name, background, caughtFaults, number, mutation);
                return judged.Outcome == FuzzOutcome.Rejected && !SaveTargets.Kept(data, target, damaged)
                    ? (FuzzOutcome.SaveOverwritten, $"{name} could not be read and is no longer on the disk as it was, nor kept beside it")
                    : judged;
            });
        }
        finally
        {
            TryDelete(data);
        }
    }

    private FuzzCase ChatCase(int number, Mutator mutator)
    {
        var (body, mutation) = mutator.Mutate(System.Text.Encoding.UTF8.GetBytes(ChatReplyProbe.SeedReply), ".json");
        return RunOne(number, "chat reply", mutation, () => Judging.Judge(ChatReplyProbe.Run(body), ChatReplyProbe.Name, new HashSet<string>(), [], number, mutation));
    }

    private FuzzCase RunOne(int number, string relative, string mutation, Func<(FuzzOutcome Outcome, string Detail)> play)
    {
        (FuzzOutcome Outcome, string Detail) result = (FuzzOutcome.Hung, $"no end within {_timeout.TotalSeconds:F0} s");
        var worker = new Thread(
            () =>
            {
                try
                {
                    result = play();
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
        return worker.Join(_timeout)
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
