namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The operating system's address opener (the browser).</summary>
public interface IOutboundLinkOpener
{
    /// <summary>Whether the opener was started for the address.</summary>
    bool Open(string url);
}
