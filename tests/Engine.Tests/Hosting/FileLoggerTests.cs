/*
 * Checks the line format of FileLogger and where its lines go. Two loggers write one after the
 * other to the same folder, the first with a console writer and the second without, and a fake
 * clock fixes the timestamp so that whole lines can be compared.
 */
using Microsoft.Extensions.Time.Testing;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Tests.Storage;

namespace Pellorium.Engine.Tests.Hosting;

public sealed class FileLoggerTests
{
    [Fact]
    public void Lines_go_to_the_console_writer_and_are_appended_to_the_log_file_with_exceptions()
    {
        using var data = new TempDirectory();
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 5, 6, 7, 8, 9, 10, TimeSpan.Zero));
        var console = new StringWriter();
        // The first logger is disposed before the second opens the same file, whose earlier line
        // must survive.
        using (var first = new FileLogger(data.Path, console, time))
        {
            first.Info("Scene", "loaded GameScene");
        }

        using (var second = new FileLogger(data.Path, null, time))
        {
            second.Error("Save", "write failed", Thrown());
        }

        var file = File.ReadAllText(data.Combine("logs", "pellorium.log"));
        Assert.StartsWith("[2026-05-06 07:08:09.010] INFO [Scene] loaded GameScene" + Environment.NewLine, file);
        Assert.Contains("[2026-05-06 07:08:09.010] ERROR [Save] write failed" + Environment.NewLine + "System.IO.IOException: disk", file);
        Assert.Contains(nameof(Thrown), file);
        Assert.Equal("[2026-05-06 07:08:09.010] INFO [Scene] loaded GameScene" + Environment.NewLine, console.ToString());
    }

    /// <summary>
    /// Throwing and catching gives the exception a stack trace, which one that is merely
    /// constructed lacks; the test looks for this method's name in the file.
    /// </summary>
    private static IOException Thrown()
    {
        try
        {
            throw new IOException("disk");
        }
        catch (IOException exception)
        {
            return exception;
        }
    }
}
