namespace Pellorium.Desktop.SmokeTests;

/// <summary>Escape in the real window: a story goes back to the launcher, and the launcher saves and quits.</summary>
public sealed class BackKeySmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-back-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public async Task Escape_leaves_the_case_then_quits_from_the_launcher_before_the_frame_limit()
    {
        var script = Path.Combine(_temp, "back.txt");
        // A fresh install first answers the privacy popup (its accept button), which Escape does not dismiss.
        await File.WriteAllTextAsync(script, "wait 40\ntap 1170 760\nwait 10\nkey Escape\nwait 80\nkey Escape\nwait 200\n");

        var (code, output) = await GameProcess.RunAsync("--scene", "GameScene", "--script", script, "--fixed-time", "--frames", "400", "--data-dir", _temp);

        Assert.True(code == 0, $"Exit code {code}. Output:\n{output}");
        Assert.Contains("Back key in the launcher: saving and quitting", output, StringComparison.Ordinal);
        Assert.DoesNotContain("400 frames drawn", output, StringComparison.Ordinal);
    }
}
