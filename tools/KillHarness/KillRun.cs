using System.Diagnostics;
using Pellorium.Engine.Platform;

namespace Pellorium.KillHarness;

/// <summary>
/// Starts the real game on one data directory with a script that keeps it saving (it enters the first case, backs
/// out to the launcher and enters again, each scene change a save), kills it with SIGKILL at a random moment,
/// checks the store, and starts it again. Needs a display (run it under Xvfb).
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
    /// <paramref name="latest"/> after each start.</summary>
    public async Task<KillFigures> RunAsync(int kills, int seed, TimeSpan earliest, TimeSpan latest)
    {
        var random = new SeededRandom(seed);
        var data = Path.Combine(_workDirectory, "data");
        var scratch = Path.Combine(_workDirectory, "check");
        var script = Path.Combine(_workDirectory, "save-loop.txt");
        Directory.CreateDirectory(_workDirectory);
        File.WriteAllText(script, SaveLoopScript.Text);

        var findings = new List<string>();
        int corrupt = 0, lost = 0, killed = 0, saves = 0;
        SavedState? newest = null;
        for (var attempt = 0; killed < kills && attempt < kills * 2; attempt++)
        {
            var killAt = earliest + ((latest - earliest) * random.NextDouble());
            var run = await PlayUntilAsync(data, script, killAt, scratch, newest);
            saves += run.SavesSeen;
            if (run.TornRead is not null)
            {
                corrupt++;
                findings.Add($"kill {killed + 1}: a complete-looking store read badly while the game ran: {run.TornRead}");
            }

            if (!run.Killed)
            {
                findings.Add($"attempt {attempt + 1}: the game exited with {run.ExitCode} before its kill at {killAt.TotalSeconds:F2} s");
                newest = run.Newest ?? newest;
                continue;
            }

            killed++;
            try
            {
                var after = SavedState.Read(data, scratch);
                var before = run.Newest ?? newest;
                if (before is not null && (after is null || after.IsOlderThan(before)))
                {
                    lost++;
                    findings.Add($"kill {killed} at {killAt.TotalSeconds:F2} s: the store went back from {before} to {after?.ToString() ?? "nothing"}");
                }

                newest = after ?? newest;
            }
            catch (InvalidDataException exception)
            {
                corrupt++;
                findings.Add($"kill {killed} at {killAt.TotalSeconds:F2} s: corrupt store: {exception.Message}");
                // The next start moves the damaged file aside; the run carries on from an empty store.
                newest = null;
            }

            if (killed % 10 == 0)
            {
                _report($"{killed} kills: {corrupt} corrupt, {lost} lost; last state {newest}");
            }
        }

        return new KillFigures(killed, corrupt, lost, saves, findings);
    }

    private async Task<RunResult> PlayUntilAsync(string data, string script, TimeSpan killAt, string scratch, SavedState? known)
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
        // The output is drained so a chatty game never blocks on a full pipe.
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var clock = Stopwatch.StartNew();
        var newest = known;
        var savesSeen = 0;
        var last = known?.PlayerData;
        string? torn = null;
        while (clock.Elapsed < killAt && !process.HasExited)
        {
            try
            {
                var state = SavedState.Read(data, scratch);
                if (state is not null && state.PlayerData != last)
                {
                    last = state.PlayerData;
                    savesSeen++;
                }

                if (state is not null && (newest is null || newest.IsOlderThan(state)))
                {
                    newest = state;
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
        await process.WaitForExitAsync(wait.Token);
        return new RunResult(killed, killed ? null : process.ExitCode, newest == known ? null : newest, savesSeen, torn);
    }

    private sealed record RunResult(bool Killed, int? ExitCode, SavedState? Newest, int SavesSeen, string? TornRead);
}
