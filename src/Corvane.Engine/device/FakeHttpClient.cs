namespace Corvane.Engine;

/// <summary>A client that sends nothing: it notes each request and answers it at once.</summary>
public sealed class FakeHttpClient : IHttpClient
{
    public List<HttpRequest> Requests { get; } = [];
    public HttpResult Answer { get; set; } = HttpResult.NoAnswer("There is no network.");

    public Task<HttpResult> Send(HttpRequest request)
    {
        Requests.Add(request);
        return Task.FromResult(Answer);
    }
}
