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
            var figures = await new KillRun(executable, work, _ => { }).RunAsync(4, seed: 7, TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(5));

            Assert.True(figures.Kills == 4 && figures.CorruptStores == 0 && figures.LostSaves == 0,
                figures + "\n" + string.Join('\n', figures.Findings));
            // Without saves on the disk the check above would hold for a game that never writes.
            Assert.True(figures.SavesSeen > 0, figures.ToString());
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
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
