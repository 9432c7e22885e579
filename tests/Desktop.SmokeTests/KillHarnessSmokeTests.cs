using System.Globalization;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.KillHarness;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>A few kills of the real game while it saves; the full count is the harness's own command.</summary>
public sealed class KillHarnessSmokeTests
{
    [Fact]
    public async Task Killing_the_game_while_it_saves_leaves_a_complete_store_that_never_goes_back()
    {
        var work = Path.Combine(Path.GetTempPath(), "pellorium-kill-smoke-" + Guid.NewGuid().ToString("N"));
        var executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellorium.exe" : "Pellorium");
        try
        {
            var figures = await new KillRun(executable, work, _ => { }).RunAsync(4, seed: 7, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(7));

            Assert.True(figures.Kills == 4 && figures.CorruptStores == 0 && figures.LostSaves == 0,
                figures + "\n" + string.Join('\n', figures.Findings));
            // Without saves on the disk, and kills late enough after a request to judge, the check above would hold
            // for a game that never writes.
            Assert.True(figures.SavesSeen > 0 && figures.KillsChecked > 0, figures.ToString());
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
        }
    }

    public static TheoryData<string, string?, string?> Logs => new()
    {
        // Kill after frame 100: the request at 40 (written at 70) is due, and the disk holds what was written then.
        { "req 40|wrote 70 40 a|req 100", "a", null },
        // A newer write than the one due is on the disk, or one whose log line the kill cut off.
        { "req 10|wrote 40 10 a|req 50|wrote 80 50 b|req 100", "b", null },
        { "req 40|wrote 70 40 a|req 100", "c", null },
        // The disk went back to an older write, or the due request never reached the disk.
        { "req 10|wrote 40 10 a|req 50|wrote 80 50 b|req 100", "a", "not on the disk" },
        { "req 10|wrote 40 10 a|req 50|wrote 80 50 b|req 100", "d", "not on the disk" },
        { "req 40|req 100", "a", "was not written" },
        { "req 40|wrote 70 40 a|req 100", null, "holds no player data" },
        // A request within the last 30 frames is not judged unless its write was logged.
        { "req 10|wrote 40 10 a|req 75", "d", "not on the disk" },
        { "req 10|wrote 40 10 a|req 75|wrote 104 75 b", "a", "not on the disk" },
        { "req 75|req 100", "d", null },
    };

    [Theory]
    [MemberData(nameof(Logs))]
    public void The_log_check_wants_every_request_older_than_thirty_frames_written_and_the_last_logged_write_or_a_newer_one_on_the_disk(
        string lines, string? disk, string? loss)
    {
        var log = new SaveLog();
        foreach (var line in lines.Split('|'))
        {
            var parts = line.Split(' ');
            log.Add("[2026-01-01 00:00:00.000] INFO [Game] " + (parts[0] == "req"
                ? SaveTrace.Requested(long.Parse(parts[1], CultureInfo.InvariantCulture))
                : SaveTrace.Written(long.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture), parts[3])));
        }

        log.Parse();
        // Document "d" was written by an earlier run.
        var found = log.CheckKept(disk is null ? null : SaveTrace.Digest(disk), new HashSet<string> { SaveTrace.Digest("d") }, out _);

        if (loss is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(loss, found, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("PELLORIUM-KV 1\ns\tPlayerData\t{\\n  \"SessionNumber\": 3,\\n  \"PlayTime\": \"00:00:01\"\\n}\n")]
    [InlineData("PELLORIUM-KV 1\ns\tPlayerData\t{ \"SessionNumber\": 3\nEND\t1\n")]
    public void A_store_cut_short_or_holding_half_a_save_counts_as_corrupt(string text)
    {
        var work = Path.Combine(Path.GetTempPath(), "pellorium-kill-check-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(work);
        try
        {
            File.WriteAllText(Path.Combine(work, "prefs.kv"), text);
            Assert.Throws<InvalidDataException>(() => SavedState.Read(work, Path.Combine(work, "check")));
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }
}
