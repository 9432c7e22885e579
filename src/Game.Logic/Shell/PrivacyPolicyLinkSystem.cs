/*
 * Lets a privacy policy address through to the outbound opener only if it parses as an absolute
 * https address with a host; anything else is logged as an error and answered with false.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Shell;

internal sealed class PrivacyPolicyLinkSystem : IPrivacyPolicyLinkSystem
{
    private readonly IOutboundLinkOpener _opener;
    private readonly IMzLogger _logger;

    public PrivacyPolicyLinkSystem(IOutboundLinkOpener opener, IMzLogger logger)
    {
        _opener = opener;
        _logger = logger;
    }

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || uri.Host.Length == 0)
        {
            _logger.Log(MzLogLevel.Error, "[Privacy] Refused to open the privacy policy at '" + url + "': not an absolute https address");
            return false;
        }

        // Passes on the parsed form, so the opener receives exactly what was checked.
        return _opener.Open(uri.AbsoluteUri);
    }
}
