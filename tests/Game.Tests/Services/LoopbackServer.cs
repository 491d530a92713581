using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Services;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 for fetch tests: each path answers with raw bytes written by its
/// route, so a test can lie about lengths, stream without end or never answer. One request per connection.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, Func<Stream, CancellationToken, Task>> routes = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource stop = new();
    private int hits;
    private int connections;
    private int open;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>Requests received so far.</summary>
    public int Hits => Volatile.Read(ref hits);

    /// <summary>Connections accepted so far, whether or not a request came on them.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Connections open right now.</summary>
    public int Open => Volatile.Read(ref open);

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>Answers <paramref name="path"/> with the body; <paramref name="declaredLength"/> replaces its true length in the header.</summary>
    public LoopbackServer Answer(string path, byte[] body, int status = 200, string contentType = "text/plain; charset=utf-8", long? declaredLength = null)
    {
        routes[path] = async (stream, cancel) =>
        {
            var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Error")}\r\nContent-Type: {contentType}\r\n" +
                $"Content-Length: {declaredLength ?? body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), cancel);
            await stream.WriteAsync(body, cancel);
        };
        return this;
    }

    public LoopbackServer Answer(string path, string text, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(text), status);

    /// <summary>Answers <paramref name="path"/> with a redirect to <paramref name="location"/>, written as given.</summary>
    public LoopbackServer Redirect(string path, string location, int status = 302)
    {
        routes[path] = async (stream, cancel) =>
        {
            var head = $"HTTP/1.1 {status} Moved\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), cancel);
        };
        return this;
    }

    /// <summary>Streams <paramref name="path"/> in chunks with no length given, until the client hangs up.</summary>
    public LoopbackServer Endless(string path)
    {
        routes[path] = async (stream, cancel) =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"), cancel);
            var chunk = Encoding.ASCII.GetBytes("1000\r\n" + new string('x', 0x1000) + "\r\n");
            while (!cancel.IsCancellationRequested)
            {
                await stream.WriteAsync(chunk, cancel);
            }
        };
        return this;
    }

    /// <summary>Takes requests for <paramref name="path"/> and never answers.</summary>
    public LoopbackServer Stall(string path)
    {
        routes[path] = (_, cancel) => Task.Delay(Timeout.Infinite, cancel);
        return this;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        Interlocked.Increment(ref connections);
        Interlocked.Increment(ref open);
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadPath(stream);
                Interlocked.Increment(ref hits);
                if (path is not null && routes.TryGetValue(path, out var route))
                {
                    await route(stream, stop.Token);
                }
                else
                {
                    await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
                }
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // The client hung up or the test ended.
            }
            finally
            {
                Interlocked.Decrement(ref open);
            }
        }
    }

    private static async Task<string?> ReadPath(Stream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
            {
                return null;
            }
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        var requestLine = seen.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length >= 2 ? requestLine[1] : null;
    }
}
