namespace Pellorium.Engine.Platform;

/// <summary>Opens an address with the operating system's handler (browser, mail client).</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/> when it is an absolute <c>https:</c> or <c>mailto:</c> address; anything
    /// else is refused and logged. Returns whether the handler was started.</summary>
    bool Open(string url);
}
