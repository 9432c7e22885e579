using System.Diagnostics;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Platform;

namespace Pellorium.KillHarness;

/// <summary>
/// Starts the real game on one data directory with a script that keeps it saving (the case file's language and music
/// settings), kills it with SIGKILL at a random moment, checks that the store is complete and holds every state the
/// game's log shows it asked to save more than 30 frames before the kill, and starts it again. Needs a display (run
/// it under Xvfb). Every few kills it moves to a fresh data folder, whose first start walks the case's first screens
/// (clue finds and a riddle's answer are saved once per folder) and is killed at a moment counted from that walk.
/// </summary>
public sealed class KillRun
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);

    private readonly string _executable;
    private readonly string _workDirectory;
    private readonly Action<string> _report;

    public KillRun(string executable, string workDirectory, Action<string> report)
    {
        _executable = executable;
        _workDirectory = workDirectory;
        _report = report;
    }

    /// <summary>Kills at a uniformly random moment between <paramref name="earliest"/> and
    /// <paramref name="latest"/> after each start. With <paramref name="killsPerFolder"/> above zero the data folder is
    /// fresh every that many kills and its first start walks the first screens, killed at a random moment up to three
    /// times <paramref name="latest"/> after the walk begins (the walk alone takes about twice that); with zero the whole
    /// run stays on one folder and only steps the settings.</summary>
    public async Task<KillFigures> RunAsync(int kills, int seed, TimeSpan earliest, TimeSpan latest, int killsPerFolder = 0)
    {
        var random = new SeededRandom(seed);
        var scratch = Path.Combine(_workDirectory, "check");
        var script = Path.Combine(_workDirectory, "save-loop.txt");
        var firstStart = Path.Combine(_workDirectory, "first-start.txt");
        Directory.CreateDirectory(_workDirectory);
        File.WriteAllText(script, SaveLoopScript.Text);
        File.WriteAllText(firstStart, SaveLoopScript.FirstStart);

        var findings = new List<string>();
        // Digests are per folder: a fresh folder's saves may repeat an earlier folder's documents.
        var olderDigests = new HashSet<string>(StringComparer.Ordinal);
        int corrupt = 0, lost = 0, killed = 0, judged = 0, saves = 0, folders = 0, finds = 0, answers = 0;
        var data = "";
        var fresh = true;
        for (var attempt = 0; killed < kills && attempt < kills * 2; attempt++)
        {
            if (data.Length == 0 || (killsPerFolder > 0 && fresh))
            {
                (finds, answers) = Leave(data, scratch, finds, answers);
                folders++;
                data = Path.Combine(_workDirectory, $"data-{folders}");
                olderDigests.Clear();
                fresh = false;
            }

            var walk = killsPerFolder > 0 && !Directory.Exists(data);
            var killAt = walk ? latest * 3 * random.NextDouble() : earliest + ((latest - earliest) * random.NextDouble());
            var run = await PlayUntilAsync(data, walk ? firstStart : script, killAt, walk, scratch);
            saves += run.SavesSeen;
            if (run.TornRead is not null)
            {
                corrupt++;
                findings.Add($"kill {killed + 1}: a complete-looking store read badly while the game ran: {run.TornRead}");
            }

            if (!run.Killed)
            {
                findings.Add($"attempt {attempt + 1}: the game exited with {run.ExitCode} before its kill at {killAt.TotalSeconds:F2} s");
                Remember(run.Log, olderDigests);
                continue;
            }

            killed++;
            fresh = killsPerFolder > 0 && killed % killsPerFolder == 0;
            try
            {
                var after = SavedState.Read(data, scratch);
                var loss = run.Log.CheckKept(after is null ? null : SaveTrace.Digest(after.PlayerData), olderDigests, out var checkedOne);
                judged += checkedOne ? 1 : 0;
                if (loss is not null)
                {
                    lost++;
                    findings.Add($"kill {killed} at {killAt.TotalSeconds:F2} s (frame {run.Log.LastFrame} or later): {loss}");
                }
            }
            catch (InvalidDataException exception)
            {
                corrupt++;
                findings.Add($"kill {killed} at {killAt.TotalSeconds:F2} s: corrupt store: {exception.Message}");
            }

            Remember(run.Log, olderDigests);
            if (killed % 10 == 0)
            {
                _report($"{killed} kills: {corrupt} corrupt, {lost} lost, {judged} judged");
            }
        }

        (finds, answers) = Leave(data, scratch, finds, answers);
        return new KillFigures(killed, corrupt, lost, judged, saves, findings) { Folders = folders, Finds = finds, Answers = answers };
    }

    /// <summary>Adds what the store of the folder being left holds to the counts (a corrupt one was counted already).</summary>
    private static (int Finds, int Answers) Leave(string data, string scratch, int finds, int answers)
    {
        try
        {
            var state = data.Length == 0 ? null : SavedState.Read(data, scratch);
            return state is null ? (finds, answers) : (finds + state.Finds, answers + state.Answers);
        }
        catch (InvalidDataException)
        {
            return (finds, answers);
        }
    }

    private static void Remember(SaveLog log, HashSet<string> digests)
    {
        foreach (var write in log.Writes)
        {
            digests.Add(write.Digest);
        }
    }

    private async Task<RunResult> PlayUntilAsync(string data, string script, TimeSpan killAt, bool fromWalk, string scratch)
    {
        var start = new ProcessStartInfo(_executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "--data-dir", data, "--window", "1280x720", "--fixed-time", "--script", script })
        {
            start.ArgumentList.Add(arg);
        }

        using var process = new Process { StartInfo = start };
        // The game logs to its standard error, the save lines with it; both streams are drained as they come so a
        // chatty game never blocks on a full pipe.
        var log = new SaveLog();
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += (_, line) => log.Add(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var clock = Stopwatch.StartNew();
        var savesSeen = 0;
        string? last = null;
        string? torn = null;
        var walkSeen = !fromWalk;
        while ((!walkSeen || clock.Elapsed < killAt) && !process.HasExited)
        {
            if (!walkSeen && (log.WalkBegun || clock.Elapsed > StartTimeout))
            {
                walkSeen = true;
                clock.Restart();
            }

            try
            {
                var state = SavedState.Read(data, scratch);
                if (state is not null && state.PlayerData != last)
                {
                    last = state.PlayerData;
                    savesSeen++;
                }
            }
            catch (InvalidDataException exception)
            {
                torn ??= exception.Message;
            }
            catch (IOException)
            {
                // The file was replaced between the existence check and the copy; the next poll reads it.
            }

            await Task.Delay(Poll);
        }

        var killed = !process.HasExited;
        if (killed)
        {
            process.Kill();
        }

        using var wait = new CancellationTokenSource(StartTimeout);
        // Waits for the end of the redirected output too, so every line the game wrote before the kill is in.
        await process.WaitForExitAsync(wait.Token);
        log.Parse();
        return new RunResult(killed, killed ? null : process.ExitCode, log, savesSeen, torn);
    }

    private sealed record RunResult(bool Killed, int? ExitCode, SaveLog Log, int SavesSeen, string? TornRead);
}
