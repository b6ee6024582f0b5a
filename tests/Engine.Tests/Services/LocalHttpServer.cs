using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Engine.Tests.Services;

/// <summary>
/// A small web server on 127.0.0.1 for tests: each path answers with a handler, every path asked for is kept, and a
/// handler that streams a long body counts what it managed to write before the client went away.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, Action<HttpListenerResponse>> _routes = new(StringComparer.Ordinal);
    private long _written;

    public LocalHttpServer()
    {
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }

    public ConcurrentQueue<string> Asked { get; } = new();

    /// <summary>Bytes the streaming handlers wrote, all told.</summary>
    public long Written => Interlocked.Read(ref _written);

    /// <summary>Set when a streaming handler has stopped, because it finished or the client went away.</summary>
    public ManualResetEventSlim StreamEnded { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public LocalHttpServer On(string path, Action<HttpListenerResponse> answer)
    {
        lock (_routes) _routes[path] = answer;
        return this;
    }

    public LocalHttpServer Text(string path, string body) => On(path, r =>
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        r.ContentLength64 = bytes.Length;
        r.OutputStream.Write(bytes);
    });

    public LocalHttpServer Redirect(string path, string to) => On(path, r =>
    {
        r.StatusCode = 302;
        r.RedirectLocation = to;
    });

    /// <summary>A body of <paramref name="total"/> bytes in chunks, with or without its length up front.</summary>
    public LocalHttpServer Stream(string path, long total, bool announceLength) => On(path, r =>
    {
        if (announceLength) r.ContentLength64 = total;
        else r.SendChunked = true;
        var chunk = new byte[64 * 1024];
        try
        {
            for (long sent = 0; sent < total; sent += chunk.Length)
            {
                r.OutputStream.Write(chunk);
                Interlocked.Add(ref _written, chunk.Length);
            }
        }
        catch (Exception e) when (e is IOException or HttpListenerException or ObjectDisposedException)
        {
            // The client hung up.
        }
        finally
        {
            StreamEnded.Set();
        }
    });

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private void Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        Asked.Enqueue(path);
        Action<HttpListenerResponse>? answer;
        lock (_routes) _routes.TryGetValue(path, out answer);
        var r = context.Response;
        try
        {
            if (answer is null) r.StatusCode = 404;
            else answer(r);
            r.Close();
        }
        catch (Exception e) when (e is IOException or HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            r.Abort();
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // The serving loop ends on its own once the listener is closed.
        _listener.Close();
        StreamEnded.Dispose();
    }
}
