using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Starwhisker.Testing;

/// <summary>A web server on this machine that answers each path with the given bytes, or with "not found" for null.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _asked = [];

    /// <param name="redirect">The status and address with which a path is sent on, before it is answered; null for none.</param>
    public LoopbackServer(Func<string, byte[]?> answer, Func<string, (HttpStatusCode Status, string Location)?>? redirect = null)
    {
        _listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(), answer, redirect ?? (_ => null));
        });
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>The paths that were asked for, in the order that their requests were read.</summary>
    public IReadOnlyCollection<string> Asked => _asked;

    public void Dispose() => _listener.Dispose();

    private async Task Serve(
        TcpClient client, Func<string, byte[]?> answer, Func<string, (HttpStatusCode Status, string Location)?> redirect)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new StreamReader(stream);
            var path = (await request.ReadLineAsync())!.Split(' ')[1];
            while (await request.ReadLineAsync() is { Length: > 0 }) { }

            _asked.Enqueue(path);
            var sentOn = redirect(path);
            var body = sentOn is null ? answer(path) : [];
            var status = sentOn is var (code, location) ? $"{(int)code} {code}\r\nLocation: {location}"
                : body is null ? "404 Not Found" : "200 OK";
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "Connection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }
}
