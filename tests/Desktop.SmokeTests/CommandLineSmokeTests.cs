/*
 * Starts the built executable through GameProcess and checks its exit code, its printed output and
 * the settings it leaves behind. Each test gets a fresh data directory, so no run sees preferences
 * from another test. GameProcess adds a 1280x720 window unless the arguments contain --window or
 * the caller asks for a fitted one, which matters to the test of the remembered size.
 */
namespace Pellorium.Desktop.SmokeTests;

/// <summary>The executable's answers to command lines a player or a script may type: exit code and message.</summary>
public sealed class CommandLineSmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-cli-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    /// <summary>
    /// In the "--frames" row the next argument is --data-dir, so the message also shows that an
    /// option is not swallowed as the missing value.
    /// </summary>
    [Theory]
    [InlineData("--bogus", 2, "unknown option --bogus")]
    [InlineData("--bogus value", 2, "--window WxH")] // the option list follows the error
    [InlineData("--frames", 2, "--frames needs a value")]
    [InlineData("--window 12", 2, "--window expects WIDTHxHEIGHT")]
    [InlineData("--version", 0, "Pellorium 0.1.0")]
    [InlineData("--help", 0, "--fullscreen")]
    [InlineData("--scene Nowhere --frames 5", 2, "Unknown scene 'Nowhere' (see --scene)")] // after its error screen
    [InlineData("--frames 5", 0, "5 frames drawn")]
    [InlineData("--frames 5 --fixed-time", 0, "5 frames drawn")]
    public async Task A_command_line_ends_with_its_exit_code_and_message(string line, int exitCode, string message)
    {
        // The line is split at every space, so no value in the rows above can contain one.
        var (code, output) = await GameProcess.RunAsync([.. line.Split(' '), "--data-dir", _temp]);

        Assert.True(code == exitCode, $"Exit code {code}, expected {exitCode}. Output:\n{output}");
        Assert.Contains(message, output, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_machine_without_a_sound_card_hears_one_warning_and_no_driver_noise()
    {
        var (code, output) = await GameProcess.RunAsync("--frames", "2", "--data-dir", _temp);

        Assert.Equal(0, code);
        Assert.DoesNotContain("ALSA lib", output, StringComparison.Ordinal);
        if (!File.Exists("/proc/asound/cards"))
        {
            // Demands exactly one warning, and only where the ALSA card list is absent; elsewhere
            // the missing driver output is the whole check.
            Assert.Single(output.Split('\n'), line => line.Contains("WARN [Audio]", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task The_window_remembers_its_size_unless_the_command_line_chose_it()
    {
        var prefs = Path.Combine(_temp, "prefs.kv");

        // This run must come first: both share one preferences file, and the second stores the
        // width whose absence is checked here.
        await GameProcess.RunAsync("--frames", "2", "--data-dir", _temp, "--window", "1000x600");
        Assert.False(File.Exists(prefs) && File.ReadAllText(prefs).Contains("Window.Width", StringComparison.Ordinal));

        // Under the CI's 1280x720 display the fitted size is 1088x612, and that is what the settings keep.
        var (code, output) = await GameProcess.RunAsync(["--frames", "2", "--data-dir", _temp], fitWindow: true);
        Assert.Equal(0, code);
        Assert.Contains("window 1088x612", output, StringComparison.Ordinal);
        var saved = await File.ReadAllTextAsync(prefs);
        Assert.Contains("Window.Width", saved, StringComparison.Ordinal);
        Assert.Contains("1088", saved, StringComparison.Ordinal);
    }
}
