/*
 * Lays out the ad network's state as rows of name and value on a card, on a layer of its own that
 * the close button destroys. Open draws one row for each pair from the network's Describe, which
 * splices in three pairs for each kind of full-screen ad. The values are turned to text once, so a
 * tester reopens the screen to see later ones.
 */
namespace Pelmora.LocalServices;

/// <summary>Shows a tester the state of the stand-in network as it is when the screen opens.</summary>
internal static class AdDebuggerScreen
{
    public static void Open(LocalMediation network)
    {
        var root = HouseLook.CreateLayer("AdDebugger", HouseLayer.Debugger);
        var backdrop = root.AddBackdrop();
        backdrop.AddCloseButton("CloseAdDebugger", root.Destroy);

        var card = backdrop.AddCard(spacing: 12);
        card.AddText("Title", "Ad debugger", 66, HouseLook.Ink, Font.ExtraBold).High(108);
        foreach (var (name, value) in Describe(network))
        {
            var row = card.AddBox(name, HouseLook.Mist, radius: 24).High(72);
            row.AddText("Name", name, 34, HouseLook.SoftInk).Aligned(Anchor.Left).Inset(left: 24);
            row.AddText("Value", value, 34, HouseLook.Ink, Font.ExtraBold).Aligned(Anchor.Right).Inset(right: 24);
        }

        card.AddText("Hint", "Faults are set in the data folder's ads.json.", 34, HouseLook.SoftInk).High(84);
        root.KeepAcrossScenes();
    }

    /// <summary>
    /// The key and the user id are told only as set or not, so the screen does not show their
    /// values.
    /// </summary>
    private static (string Name, string Value)[] Describe(LocalMediation network) =>
    [
        ("Started", YesOrNo(network.IsStarted)),
        ("SDK key set", YesOrNo(network.HasSdkKey)),
        ("User id set", YesOrNo(network.UserId.Length > 0)),
        ("Consent", YesOrNo(network.HasUserConsent)),
        ("Do not sell", YesOrNo(network.DoNotSell)),
        ("Age restricted", YesOrNo(network.IsUserAgeRestricted)),
        ("Banner shown", YesOrNo(network.Banners.IsShown)),
        .. Describe("Interstitial", network.Interstitials),
        .. Describe("Rewarded", network.RewardedVideos),
    ];

    /// <summary>
    /// After two loads and one show, the middle pair reads "2 / 1". The fault is asked of the
    /// network at this moment, so it need not be the one that the last load met.
    /// </summary>
    private static (string, string)[] Describe(string kind, LocalFullScreenAds ads) =>
    [
        (kind, ads.State.ToString()),
        ($"{kind} loads / shows", $"{ads.LoadCount} / {ads.ShowCount}"),
        ($"{kind} fault", ads.Fault.ToString()),
    ];

    private static string YesOrNo(bool truth) => truth ? "Yes" : "No";
}
