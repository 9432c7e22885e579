using System.Globalization;
using System.Net.Sockets;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>
/// Tells whether the X server a DISPLAY value names accepts connections. Without this check a DISPLAY that names no
/// server lets the window library fall back to an invisible surface, and the game runs where nobody can see it.
/// </summary>
public static class XDisplayProbe
{
    private const int FirstTcpPort = 6000;
    private static readonly TimeSpan TcpTimeout = TimeSpan.FromSeconds(2);

    /// <summary>True when <paramref name="display"/> ("[host]:number[.screen]") names a server that answers.</summary>
    public static bool IsReachable(string display)
    {
        if (!TryParse(display, out var host, out var number))
        {
            return false;
        }

        if (host.Length == 0 || host == "unix")
        {
            // Servers listen on an abstract socket, a file socket, or both.
            var path = $"/tmp/.X11-unix/X{number}";
            return CanConnect(new UnixDomainSocketEndPoint("\0" + path)) || CanConnect(new UnixDomainSocketEndPoint(path));
        }

        try
        {
            // Runs once before the window exists, so waiting here holds up nothing but the start.
            using var client = new TcpClient();
            var attempt = client.BeginConnect(host, FirstTcpPort + number, null, null);
            return attempt.AsyncWaitHandle.WaitOne(TcpTimeout) && client.Connected;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Splits "host:number.screen"; false when the value is not of that form.</summary>
    public static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = -1;
        var colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return false;
        }

        host = display[..colon];
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.');
        var digits = dot < 0 ? rest : rest[..dot];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number < 60000;
    }

    private static bool CanConnect(UnixDomainSocketEndPoint endPoint)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
