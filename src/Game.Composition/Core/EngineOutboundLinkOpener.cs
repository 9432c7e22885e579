using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

/// <summary>The system's browser through the engine's opener, which accepts absolute https and mailto addresses only.</summary>
internal sealed class EngineOutboundLinkOpener : IOutboundLinkOpener
{
    private readonly IUrlOpener _opener;

    public EngineOutboundLinkOpener(IUrlOpener opener)
    {
        _opener = opener;
    }

    public bool Open(string url) => _opener.Open(url);
}
