namespace Corvane.Ui;

/// <summary>Posts forms. A bad address and a silent server are failures like any other.</summary>
public static class WebRequestHelper
{
    public static void SendPostRequest(string url, OrderedDictionary<string, string> form, Action<bool> onComplete) =>
        Routine.Start(SendPostRequestRoutine(url, form, onComplete));

    private static IEnumerable<Wait> SendPostRequestRoutine(string url, OrderedDictionary<string, string> form, Action<bool> onComplete)
    {
        var request = Http.Post(url, form);
        yield return Wait.For(request);
        onComplete(request.Result.IsSuccess);
    }
}
