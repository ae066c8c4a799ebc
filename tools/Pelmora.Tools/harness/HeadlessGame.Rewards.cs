namespace Pelmora.Tools;

// From the end of a level to the next board.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// Goes through whatever follows a win or a loss as a player who watches no video would: opens the free chest,
    /// lets a full skin go, and closes an interstitial or a request for a rating. Returns with the next board at rest.
    /// </summary>
    public void ContinueToNextBoard()
    {
        string[] waysOn = ["CloseAd", "Later", "LoseSkin", "Continue", "Chest1"];
        RunUntil(() =>
        {
            if (waysOn.FirstOrDefault(CanTap) is { } wayOn) Tap(wayOn);
            return !Contexts.game.HasLevelEnded && !All<ModalUiPopup>().Any();
        }, awaited: "the popups after a level to close");
        RunUntilAtRest();
    }

    /// <summary>Taps a button that asks for a video, and watches that to its end.</summary>
    public void WatchVideo(string button)
    {
        Tap([button, "CollectReward"]);
        RunUntil(() => Contexts.app is { isShowingAd: false, isAsyncLoading: false });
        RunFrames(2);
    }
}
