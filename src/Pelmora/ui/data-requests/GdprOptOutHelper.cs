namespace Corvane.Ui;

/// <summary>Asks the publisher for a copy of the player's data, or for its deletion.</summary>
public static class GdprOptOutHelper
{
    // A request with no address to go to could only ever fail, so it is offered only where the publisher gives one.
    public static bool OffersAccess(IAppConfig config) => config.GdprAccessDataUrl.Length > 0;
    public static bool OffersDeletion(IAppConfig config) => config.GdprDeleteDataUrl.Length > 0;

    public static OrderedDictionary<string, string> CreateDefaultForm() =>
        new() { ["appId"] = Device.App.PackageId, ["platform"] = "Android" };

    public static void SendAccessDataRequest(Contexts contexts, string email, string advertisingId, Action<bool> onComplete) =>
        Send(contexts.config.app.GdprAccessDataUrl, email, advertisingId, onComplete);

    public static void SendDeleteDataRequest(Contexts contexts, string email, string advertisingId, Action<bool> onComplete) =>
        Send(contexts.config.app.GdprDeleteDataUrl, email, advertisingId, onComplete);

    private static void Send(string? url, string email, string advertisingId, Action<bool> onComplete)
    {
        var form = CreateDefaultForm();
        form.Add("email", email);
        form.Add("advertisingId", advertisingId);
        WebRequestHelper.SendPostRequest(url ?? "", form, onComplete);
    }
}
