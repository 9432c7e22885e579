/*
 * Checks which addresses `UrlOpener` hands to the desktop's opener and how it reports the ones it
 * does not. `RecordingLauncher` takes the place of real process starts, and `MemoryLogger` keeps
 * the entries. A refusal and a failed launch both return false and leave one log entry, whereas a
 * successful launch logs nothing.
 */
using System.ComponentModel;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Platform;

namespace Pellorium.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    private readonly RecordingLauncher _launcher = new();
    private readonly MemoryLogger _logger = new();

    /// <summary>
    /// The address is trimmed and normalised first: the space becomes %20 and a bare host gains a
    /// trailing slash. The "&amp;" stays inside the single argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("https://example.com/a b?q=1&r=2", "https://example.com/a%20b?q=1&r=2")]
    [InlineData("  https://example.com  ", "https://example.com/")]
    [InlineData("mailto:support@example.com?subject=Hello", "mailto:support@example.com?subject=Hello")]
    public void Accepted_addresses_are_launched_as_one_argument(string url, string expected)
    {
        var opener = new UrlOpener(_launcher, _logger);

        Assert.True(opener.Open(url));

        var launch = Assert.Single(_launcher.Launches);
        Assert.Equal(UrlOpener.DefaultOpener, launch.FileName);
        Assert.Equal([expected], launch.Arguments);
        Assert.Empty(_logger.Entries);
    }

    /// <summary>
    /// Only https and mailto pass, so plain http is refused too. The last two rows have an accepted
    /// scheme with nothing after it, which is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("http://example.com")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.com/page")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("ftp://example.com")]
    [InlineData("mailto:")]
    [InlineData("HTTPS:")]
    public void Other_addresses_are_refused_and_logged_without_launching(string url)
    {
        var opener = new UrlOpener(_launcher, _logger);

        Assert.False(opener.Open(url));

        Assert.Empty(_launcher.Launches);
        Assert.Equal(LogLevel.Warning, Assert.Single(_logger.Entries).Level);
    }

    [Fact]
    public void A_handler_that_cannot_start_is_reported_as_false_and_logged()
    {
        // This is the exception type .NET's `Process.Start` throws when a program cannot be
        // started. The address is valid, so the false result comes from the launch and not from
        // the address check.
        _launcher.Failure = new Win32Exception(2, "No such file");
        var opener = new UrlOpener(_launcher, _logger);

        Assert.False(opener.Open("https://example.com"));

        Assert.IsType<Win32Exception>(Assert.Single(_logger.Entries).Exception);
    }
}
