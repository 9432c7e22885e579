/*
 * Serves HTTP on a free loopback port so that a client under test can talk to a real socket. The
 * constructor starts listening and leaves Serve running in the background, which hands every
 * request to its own Handle task. Handle reads the body, records the request and then calls the
 * test's delegate to write the answer. Disposal stops the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellorium.TestKit;

/// <summary>A chat-completions stand-in on 127.0.0.1 that answers each request with the test's handler and keeps
/// what it was sent.</summary>
public sealed class LoopbackChatServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<string, HttpListenerResponse, Task> _answer;

    public LoopbackChatServer(Func<string, HttpListenerResponse, Task> answer)
    {
        _answer = answer;
        var port = FreePort();
        BaseAddress = $"http://127.0.0.1:{port}/v1/";
        // Listens at the root rather than under v1, so a request to a wrong path is still answered
        // and shows up in the record.
        _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseAddress { get; }

    /// <summary>
    /// Filled from concurrent tasks under a lock on this list, in the order the bodies finish
    /// arriving.
    /// </summary>
    public List<(string Path, string? Authorization, string Body)> Received { get; } = [];

    public static Task Json(HttpListenerResponse response, string json, int status = 200)
    {
        // Status and content type go before the body, because the headers are sent with the first
        // write. Handle closes the response.
        response.StatusCode = status;
        response.ContentType = "application/json";
        var bytes = Encoding.UTF8.GetBytes(json);
        return response.OutputStream.WriteAsync(bytes, 0, bytes.Length);
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port, which is released on return so the listener
        // can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Stopping the listener makes the pending wait throw, so this is the normal way
                // out.
                return;
            }

            // Each request on its own, so a slow answer never holds the next request back.
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
        var body = await reader.ReadToEndAsync();
        lock (Received)
        {
            // Recorded before the answer is written, so a client that has its reply can count on
            // the entry being there.
            Received.Add((context.Request.Url!.AbsolutePath, context.Request.Headers["Authorization"], body));
        }

        try
        {
            await _answer(body, context.Response);
            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client gave up first (a timeout or a cancelled scene).
        }
    }
}
