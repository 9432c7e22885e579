using System.Diagnostics;
using System.Text;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Runs the built executable (copied next to these tests) and collects its exit code and output.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static Task<(int ExitCode, string Output)> RunAsync(params string[] args) => RunAsync(args, fitWindow: false);

    /// <summary>Without <paramref name="fitWindow"/> the window opens at 1280x720 (unless the arguments choose),
    /// the size the screenshots of these tests are checked at; with it, the game fits the window to the display.</summary>
    public static async Task<(int ExitCode, string Output)> RunAsync(string[] args, bool fitWindow)
    {
        if (!fitWindow && !args.Contains("--window"))
        {
            args = [.. args, "--window", "1280x720"];
        }

        var executable = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pellorium.exe" : "Pellorium");
        Assert.True(File.Exists(executable), $"The game executable was not built next to the tests: {executable}");

        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        using var cancel = new CancellationTokenSource(Timeout);
        try
        {
            await process.WaitForExitAsync(cancel.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {Timeout.TotalSeconds} s. Output so far:\n{Snapshot(output)}");
        }

        // The parameterless wait also drains the redirected output.
        await process.WaitForExitAsync(CancellationToken.None);
        return (process.ExitCode, Snapshot(output));
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (output)
        {
            output.AppendLine(line);
        }
    }

    private static string Snapshot(StringBuilder output)
    {
        lock (output)
        {
            return output.ToString();
        }
    }
}
