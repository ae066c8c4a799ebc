namespace Corvane.Desktop;

/// <summary>Sends requests over the network, off the frame. Only an answer's status is read, never its body.</summary>
public sealed class NetworkHttpClient(TimeSpan timeout) : IHttpClient, IDisposable
{
    // Most runs send nothing, and the network stack is slow to load.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = timeout });

    public Task<HttpResult> Send(HttpRequest request) => Task.Run(() => Exchange(request));

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private async Task<HttpResult> Exchange(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpResult.NoAnswer("The address is no http or https address.");

        try
        {
            using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (request.Form is not null) message.Content = new FormUrlEncodedContent(request.Form);
            using var answer = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead);
            return new HttpResult((int)answer.StatusCode);
        }
        catch (Exception fault)
        {
            return HttpResult.NoAnswer(fault.Message);
        }
    }
}
