namespace Corvane.Services;

/// <summary>Reads query strings. A piece needs exactly one "=", "+" stays "+", and of a repeated key the first counts.</summary>
public static class HttpUtility
{
    public static Dictionary<string, string> ParseQueryString(Uri uri) => ParseQueryString(uri.Query[(uri.Query.IndexOf('?') + 1)..]);

    public static Dictionary<string, string> ParseQueryString(string query)
    {
        var values = new Dictionary<string, string>();
        foreach (var piece in query.Split('&'))
        {
            if (piece.Split('=') is [var key, var value]) values.TryAdd(Uri.UnescapeDataString(key), Uri.UnescapeDataString(value));
        }

        return values;
    }
}
