/*
 * Stages the ad screens by calling the ad services directly on a game that StagedScene.Stage has
 * started.
 */
namespace Pelmora.Tools;

/// <summary>The placeholder ads, and the app without any.</summary>
public sealed class AdScenes : ISceneList
{
    /// <summary>
    /// Both video scenes take the same steps and differ in time alone: with the second that Loaded
    /// runs, their pictures come 3 and 5 seconds after the start.
    /// </summary>
    public IEnumerable<StagedScene> Scenes =>
    [
        new("ads-interstitial", Loaded(() => AdService.Instance.ForceShowInterstitial("cheat", null))),
        new("ads-video", Loaded(ShowVideo)) { SecondsToSettle = 2 },
        new("ads-video-watched", Loaded(ShowVideo)) { SecondsToSettle = 4 },
        new("ads-no-video", Loaded(ShowVideo), new GameOptions { Files = new() { ["ads.json"] = """{ "Rewarded": "NoFill" }""" } }),
        new("ads-debugger", Loaded(() => OutsideServices.Instance.Mediation.ShowDebugger())),
        new("ads-disabled", game => game.Contexts.app.areAdsDisabled = true),
    ];

    private static void ShowVideo() => AdService.Instance.ShowRewardedVideo("cheat", null, null);

    private static Action<HeadlessGame> Loaded(Action show) => game =>
    {
        game.RunSeconds(1);
        show();
    };
}
