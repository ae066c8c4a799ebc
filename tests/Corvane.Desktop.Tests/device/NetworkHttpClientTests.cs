/*
 * Runs the HTTP client against a listener on the loopback address, where the test accepts the
 * connection and writes the reply by hand, so that both the bytes sent and the status read back
 * can be compared. Each test gets its own listener, started in the constructor, and its own
 * client. The failure cases expect a result marked as a network error, not an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Desktop.Tests;

public sealed class NetworkHttpClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the URL can be formed only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly NetworkHttpClient _client = new(Eventually.Limit);

    public NetworkHttpClientTests() => _server.Start();

    private string Url => $"http://{_server.LocalEndpoint}/form";

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task AFormIsPostedEncodedAndInOrderAndTheStatusComesBack()
    {
        // Not awaited yet, because the reply is sent further down; awaiting here would hold the
        // test until the client gave up.
        var sending = _client.Send(new HttpRequest(Url, [new("to", "a+b@example.com"), new("app", "x y")]));

        using var caller = await _server.AcceptSocketAsync();
        var (received, buffer) = ("", new byte[1024]);
        // The request may arrive in several pieces, so reading goes on until the last field turns
        // up or the caller closes, which gives zero.
        while (!received.Contains("app=") && await caller.ReceiveAsync(buffer) is > 0 and var count)
            received += Encoding.ASCII.GetString(buffer, 0, count);
        await caller.SendAsync("HTTP/1.1 429 Slow down\r\nContent-Length: 0\r\n\r\n"u8.ToArray());

        Assert.StartsWith("POST /form ", received);
        Assert.EndsWith("\r\n\r\nto=a%2Bb%40example.com&app=x+y", received);
        Assert.Equal(new HttpResult(429), await sending);
    }

    [Fact]
    public async Task AServerThatNeverAnswersIsAFailedRequest()
    {
        // Nothing accepts or answers this connection, so the short limit ends it; the outer wait
        // only keeps a hanging client from hanging the test.
        using var impatient = new NetworkHttpClient(TimeSpan.FromMilliseconds(100));

        Assert.True((await impatient.Send(new HttpRequest(Url)).WaitAsync(Eventually.Limit)).IsNetworkError);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/")]
    public async Task ABadAddressIsAFailedRequest(string url) => Assert.True((await _client.Send(new HttpRequest(url))).IsNetworkError);
}
