namespace Corvane.Engine;

/// <summary>A GET, or with a <paramref name="Form"/> a POST of those fields, URL-encoded and in their order.</summary>
public sealed record HttpRequest(string Url, IReadOnlyList<KeyValuePair<string, string>>? Form = null);

/// <summary>How a request ended: with the server's status code, or with the reason why no answer came.</summary>
public sealed record HttpResult(int StatusCode, string? NetworkError = null)
{
    public bool IsNetworkError => NetworkError is not null;
    public bool IsHttpError => StatusCode >= 400;
    public bool IsSuccess => !IsNetworkError && !IsHttpError;

    public static HttpResult NoAnswer(string reason) => new(0, reason);
}

public interface IHttpClient
{
    /// <summary>The task always ends, and never with an exception: a time-out or a bad address is a network error.</summary>
    Task<HttpResult> Send(HttpRequest request);
}

/// <summary>Requests through the current host's client. A routine waits for one with <see cref="Wait.For"/>.</summary>
public static class Http
{
    private static IHttpClient Client => Host.Current.Platform.Http;

    public static Task<HttpResult> Get(string url) => Client.Send(new HttpRequest(url));

    public static Task<HttpResult> Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Client.Send(new HttpRequest(url, [.. form]));
}
