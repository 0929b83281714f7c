using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnhollow.Tests;

/// <summary>A web server on a free local port that gives every request the answer set on it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public int Status { get; set; } = 200;
    public string Reply { get; set; } = "";

    /// <summary>Sends the headers and then nothing more.</summary>
    public bool Stalls { get; set; }

    /// <summary>The path and query of each request so far, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>From then on the address refuses connections.</summary>
    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
            _ = Answer(await listener.AcceptSocketAsync(closing.Token));
    }

    private async Task Answer(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } line)
        {
            if (line.Split(' ') is ["GET", var target, _])
                Requests.Enqueue(target);
        }

        byte[] body = Encoding.UTF8.GetBytes(Reply);
        string head = $"HTTP/1.1 {Status} Reply\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (Stalls)
            await Task.Delay(Timeout.Infinite, closing.Token);
        await stream.WriteAsync(body);
    }
}
