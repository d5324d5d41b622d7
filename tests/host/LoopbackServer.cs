using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Starwhisker.Testing;

/// <summary>A web server on this machine that answers each path with the given bytes, or with "not found" for null.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<string, byte[]?> answer)
    {
        _listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public void Dispose() => _listener.Dispose();

    private static async Task Serve(TcpClient client, Func<string, byte[]?> answer)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new StreamReader(stream);
            var body = answer((await request.ReadLineAsync())!.Split(' ')[1]);
            while (await request.ReadLineAsync() is { Length: > 0 }) { }

            var head = $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {body?.Length ?? 0}\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "Connection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }
}
