using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Desktop;

namespace Pelmora.Tests;

/// <summary>Sends each request through the desktop's client to a socket that answers with the next status, within one frame.</summary>
internal sealed class LoopbackServer : IHttpClient
{
    /// <summary>In place of a status: the server stays silent.</summary>
    public const int Hang = 0;

    /// <summary>A request that finds none left succeeds.</summary>
    public Queue<int> Statuses { get; } = [];

    /// <summary>The requests that were answered, as they came over the socket.</summary>
    public List<string> Received { get; } = [];

    public Task<HttpResult> Send(HttpRequest request)
    {
        if (!Statuses.TryDequeue(out var status)) return Task.FromResult(new HttpResult(200));

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new NetworkHttpClient(status == Hang ? TimeSpan.FromMilliseconds(100) : Eventually.Limit);
        var url = $"http://{listener.LocalEndpoint}{new Uri(request.Url).AbsolutePath}";
        var answer = Task.Run(() => client.Send(request with { Url = url }));
        if (status == Hang) return Task.FromResult(answer.Result);

        using var socket = listener.AcceptSocket();
        var (received, buffer) = ("", new byte[4096]);
        var end = request.Form is [.., var lastField] ? $"{lastField.Key}=" : "\r\n\r\n";
        while (!received.Contains(end) && socket.Receive(buffer) is > 0 and var count)
            received += Encoding.ASCII.GetString(buffer, 0, count);
        Received.Add(received);

        socket.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\n\r\n"));
        return Task.FromResult(answer.Result);
    }
}
