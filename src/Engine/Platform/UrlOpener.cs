using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Platform;

/// <summary>
/// Opens <c>https:</c> and <c>mailto:</c> addresses with <c>xdg-open</c>. The address is parsed first and passed on in
/// its normalised form as a single argument, so it can neither reach a shell nor pose as an option. A refused address
/// or a handler that fails to start is logged as a warning and reported as false.
/// </summary>
public sealed class UrlOpener : IUrlOpener
{
    public const string DefaultOpener = "xdg-open";

    private const string LogTag = "Url";

    private readonly IProcessLauncher _launcher;
    private readonly ILogger _logger;
    private readonly string _opener;

    public UrlOpener(IProcessLauncher launcher, ILogger logger, string opener = DefaultOpener)
    {
        _launcher = launcher;
        _logger = logger;
        _opener = opener;
    }

    public bool Open(string url)
    {
        if (!TryNormalize(url, out var normalized))
        {
            _logger.Warning(LogTag, $"Refused to open '{url}': only absolute https: and mailto: addresses are opened");
            return false;
        }

        try
        {
            _launcher.Launch(_opener, [normalized]);
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            _logger.Warning(LogTag, $"Could not open '{normalized}'", exception);
            return false;
        }
    }

    /// <summary>True when <paramref name="url"/> is an address this opener accepts; gives its normalised form.</summary>
    public static bool TryNormalize(string? url, out string normalized)
    {
        normalized = string.Empty;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
        {
            return false;
        }

        var accepted = uri.Scheme == Uri.UriSchemeHttps
            ? uri.Host.Length > 0
            : uri.Scheme == Uri.UriSchemeMailto && uri.AbsoluteUri.Length > "mailto:".Length;
        if (!accepted)
        {
            return false;
        }

        normalized = uri.AbsoluteUri;
        return true;
    }
}
